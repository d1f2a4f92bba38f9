namespace Wallwright.Scenes;

/// <summary>The title picture with its loading bar.</summary>
static class Splash
{
    public const string PicturePath = "scenery/splash";

    const float FillSeconds = 2;

    public static SceneObject Build()
    {
        var bar = Ui.Bar(Tone.Gold, out var loading, 0).Sized(720, 56).Pin(Anchor.Bottom, 0, 72);
        loading.Fill.Object.With(new FillOnStart { Seconds = FillSeconds });
        return Ui.Canvas(
            "SplashScreen",
            UiOrder.Screen,
            Picture(),
            Ui.Body("Splash/Loading").Pin(Anchor.Bottom, 0, 136),
            bar
        );
    }

    /// <summary>The picture alone, so that the screen is not blank just before and just after the splash.</summary>
    public static SceneObject Backdrop() => Ui.Canvas("BootBackdrop", UiOrder.Screen - 1, Picture());

    static SceneObject Picture() => Ui.Background(PicturePath);
}

/// <summary>Fills the image beside it once.</summary>
public sealed class FillOnStart : Component
{
    public float Seconds { get; set; }

    protected override void OnStart() => Require<Image>().FillTo(1, Seconds).Eased(Ease.InOutSine);
}
