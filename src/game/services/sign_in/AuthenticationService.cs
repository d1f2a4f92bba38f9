using Logger = SdkService.Components.Log.Logger;

namespace Wallwright.Services;

public interface IAuthenticationProvider
{
    void Initialize();
    Task<AuthenticateResult> SignIn();
    void SignOut();
}

public sealed record AuthenticateResult(bool Success, string IdToken)
{
    /// <summary>Says whether there is a token, never what it is.</summary>
    public override string ToString() => IdToken.Length > 0 ? "***" : "";
}

/// <summary>Sign-in by provider. The game ships with none.</summary>
public sealed class AuthenticationService : SingletonMonoDontDestroy<AuthenticationService>
{
    readonly Dictionary<SdkType, IAuthenticationProvider> providers = [];

    /// <summary>The place to register a build's providers; this one has none.</summary>
    public void Init() { }

    public void Register(SdkType type, IAuthenticationProvider provider)
    {
        provider.Initialize();
        providers[type] = provider;
    }

    public async Task<AuthenticateResult?> SignIn(SdkType type) =>
        ProviderOrWarning(type) is { } provider ? await provider.SignIn() : null;

    public void SignOut(SdkType type) => ProviderOrWarning(type)?.SignOut();

    IAuthenticationProvider? ProviderOrWarning(SdkType type)
    {
        if (!providers.TryGetValue(type, out var provider))
            Logger.LogWarning(nameof(AuthenticationService), $"No {type} SDK install yet!");
        return provider;
    }
}
