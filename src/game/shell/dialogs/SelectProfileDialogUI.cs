/*
 * Fills in the two profiles and reports which one was clicked, as 0 for the left and 1 for the
 * right.
 */
using Vexa.DataModels;

namespace Wallwright.Shell;

/// <summary>The two profiles of the <see cref="SelectProfileDialog"/>, the current one at the left.</summary>
public sealed class SelectProfileDialogUI : DialogUI
{
    UserRefData? curUserRef;
    UserRefData? otherUserRef;

    public SelectProfileDialogUI(SceneObject dialogGO, ISelectProfileDialogCallback callback)
        : base(dialogGO)
    {
        // The lambdas read the fields at the click, so this one registration serves every later
        // SetData.
        OnClick("Button_Left", () => callback.SelectProfile(0, curUserRef));
        OnClick("Button_Right", () => callback.SelectProfile(1, otherUserRef));
    }

    public void SetData(UserRefData? current, UserRefData? other)
    {
        (curUserRef, otherUserRef) = (current, other);
        ShowProfile("Left", current);
        ShowProfile("Right", other);
    }

    /// <summary>
    /// A null profile clears the labels, so no text stays from an earlier show.
    /// </summary>
    void ShowProfile(string side, UserRefData? profile)
    {
        Part<Label>("Text_ID" + side)?.Text = profile == null ? "" : "Id: " + profile.user;
        Part<Label>("Text_Level" + side)?.Text = profile?.information is { } known ? $"Level. {known.level}" : "";
    }
}
