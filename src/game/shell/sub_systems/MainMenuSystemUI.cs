namespace Vexa.SubSystem;

/// <summary>A holder for the panel form of the main menu and its buttons. It creates none of them itself.</summary>
public sealed class MainMenuSystemUI
{
    public const string TemplatePath = "Prefabs/UI/MainMenu";

    public global::UI.MainMenuUI? mainMenuGO;
    public Button? playBtn;
    public Button? questBtn;
    public Button? shopBtn;
    public Button? inventoryBtn;

    public MainMenuSystemUI(IMainMenuCallback callback) => GameCore.GetInstance();

    public void Destroy()
    {
        mainMenuGO?.Object.Destroy();
        mainMenuGO = null;
    }
}
