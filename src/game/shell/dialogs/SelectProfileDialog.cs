/*
 * Shows two profiles side by side and handles the choice between them. ShowDialog passes both from
 * param to the interface, whose buttons call SelectProfile. That gives the request
 * OnProfileSelected as its callback, which stores the login and, if updateProfile is set, asks for
 * the Prepare_System mode.
 */
using Vexa.DataModels;

namespace Wallwright.Shell;

/// <summary>What the profile dialog's interface can ask for.</summary>
public interface ISelectProfileDialogCallback
{
    void SelectProfile(int changeProfile, UserRefData? selectedRef);
}

/// <summary>Lets the player choose between this device's profile and that of a linked account.</summary>
public sealed class SelectProfileDialog()
    : DialogBase<SelectProfileDialogUI>(TemplatePath),
        ISelectProfileDialogCallback
{
    public const string TemplatePath = "Prefabs/UI/Dialog/SelectProfileDialog/SelectProfileDialog";

    public override void ShowDialog(Dictionary<string, object?>? param, int orderLayer)
    {
        // This must come first, as it creates dialogUI on the first show. A missing key or a value
        // of another type then arrives as null, which the interface shows as blank.
        InitDialog(orderLayer);
        dialogUI?.SetData(
            param?.GetValueOrDefault("curRef") as UserRefData,
            param?.GetValueOrDefault("otherRef") as UserRefData
        );
    }

    public void SelectProfile(int changeProfile, UserRefData? selectedRef) =>
        Protocol.Put_SelectProfile(changeProfile, selectedRef?.user, OnProfileSelected);

    protected override SelectProfileDialogUI CreateInterface(SceneObject dialogGO) => new(dialogGO, this);

    internal static void OnProfileSelected(UserUpdateProfileData result)
    {
        // With both ids filled in, Facebook's is the one stored. This happens even when
        // updateProfile is false.
        if (result.userLogin is { facebookID.Length: > 0 })
            RememberLogin("facebook", result.userLogin.facebookID);
        else if (result.userLogin is { googleID.Length: > 0 })
            RememberLogin("google", result.userLogin.googleID);

        if (!result.updateProfile)
            return;

        GameDialogManager.GetInstance().CloseAllDialog();
        new ChangeSystemPara(ESubSystemType.Prepare_System).Send();
    }

    static void RememberLogin(string type, string id)
    {
        Preferences.SetString("LoginId", id);
        Preferences.SetString("LoginType", type);
    }
}
