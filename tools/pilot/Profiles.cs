namespace Wallwright.Piloting;

/// <summary>Changes to the new player's document, made after the content is installed and before a save is loaded over it.</summary>
public static class Profiles
{
    public static void SkipTutorial()
    {
        if (Assets.Find<PlayerDataVariable>("variables/player_data")?.Value is not { } newPlayer)
            return;

        newPlayer.DoneTuts.Add("all");
        newPlayer.UnlockedFeatures.Add("all");
    }
}
