namespace Wallwright.Shell;

/// <summary>A dialog's object and the parts found in it by name.</summary>
public abstract class DialogUI(SceneObject dialogGO)
{
    public readonly SceneObject dialogGO = dialogGO;

    public virtual void Show(bool show) => dialogGO.SetActive(show);

    protected T? Part<T>(string name)
        where T : Component => dialogGO.GetComponentByName<T>(name);

    /// <summary>A template may leave any button out.</summary>
    protected void OnClick(string buttonName, Action action)
    {
        if (Part<Button>(buttonName) is { } button)
            GameUtilities.AddListener(button, action, buttonName);
    }
}
