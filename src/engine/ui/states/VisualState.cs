namespace Wallwright.Engine;

/// <summary>One state of <see cref="VisualStates"/>. Its effects run in order and, in a copy, act on the copy's objects.</summary>
public sealed class VisualState
{
    public string Name = "";
    public List<string> Labels = [];
    public Signal Entered = new();

    /// <summary>Makes <see cref="VisualStates.Trigger"/> with that label lead here.</summary>
    public VisualState AnswersTo(string label)
    {
        Labels.Add(label);
        return this;
    }

    public VisualState Show(params ReadOnlySpan<SceneObject> objects) => SetActive(objects, true);

    public VisualState Hide(params ReadOnlySpan<SceneObject> objects) => SetActive(objects, false);

    public VisualState Sprite(Image image, Sprite sprite) => Call(image, image => image.Sprite = sprite);

    public VisualState Scale(SceneObject target, float scale) => Call(target, target => target.LocalScale = new(scale));

    /// <summary>Any other effect. The call must reach scene objects through its argument only.</summary>
    public VisualState Call<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class
    {
        Entered.Bind(target, call);
        return this;
    }

    VisualState SetActive(ReadOnlySpan<SceneObject> objects, bool active)
    {
        foreach (var target in objects)
            Call(target, target => target.SetActive(active));
        return this;
    }
}
