namespace Fenwold;

public sealed class VariantStyleInfo
{
    public string styleName = "";
    public FeedBackAction? feedBackAction;
}

/// <summary>Plays the action of a style by its name.</summary>
public sealed class VariantStyleObject : Component
{
    public VariantStyleInfo[] datas = [];

    public void ExecuteStyle(string style) =>
        Array.Find(datas, data => data.styleName == style)?.feedBackAction.OrNull()?.Play();
}
