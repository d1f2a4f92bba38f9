using Vexa.DataModels;

namespace Wallwright.Shell;

/// <summary>What the setting dialog's interface can ask for.</summary>
public interface ISettingDialogCallback
{
    void LinkFacebookAccount();
    void LinkGoogleAccount();
}

/// <summary>Offers to link the player's account to a sign-in service.</summary>
public sealed class SettingDialog() : DialogBase<SettingDialogUI>(TemplatePath), ISettingDialogCallback
{
    public const string TemplatePath = "Prefabs/UI/Dialog/SettingDialog/SettingDialog";

    public override bool IsShowing() => dialogUI is { dialogGO.ActiveSelf: true };

    public void LinkFacebookAccount() => Protocol.Put_LinkFacebookAccountAsync(OnLinkedSuccess);

    public void LinkGoogleAccount() => Protocol.Put_LinkGoogleAccountAsync(OnLinkedSuccess);

    public void LinkAppleAccount() { }

    protected override SettingDialogUI CreateInterface(SceneObject dialogGO) => new(dialogGO, this);

    void OnLinkedSuccess(UserLinkedData linked) { }
}

/// <summary>The two buttons of the <see cref="SettingDialog"/>.</summary>
public sealed class SettingDialogUI : DialogUI
{
    public SettingDialogUI(SceneObject dialogGO, ISettingDialogCallback callback)
        : base(dialogGO)
    {
        OnClick("Button_LinkGoogle", callback.LinkGoogleAccount);
        OnClick("Button_LinkFacebook", callback.LinkFacebookAccount);
    }
}
