namespace Vuvedi.UI;

/// <summary>One step of a <see cref="Tutorial"/>. It ends itself by asking its tutorial for the next step.</summary>
public interface ITutorialStep
{
    string Label { get; }

    void Play(Tutorial tutorial);

    /// <summary>Takes back what an unfinished play of the tutorial left behind.</summary>
    void Reset(Tutorial tutorial);
    bool IsNeedPlay(Tutorial tutorial);
    void Stop();
}

public interface IResetAble
{
    void Reset();
}
