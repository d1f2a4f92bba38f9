namespace Vuvedi.UI;

/// <summary>The guide's dialogue box: one line a tap, each typed out before the next can be asked for.</summary>
public sealed class DialogueCtrl : Component
{
    public Label textMesh = null!;

    /// <summary>The mark that says a tap will go on.</summary>
    public UIElement advanceKeyVisual = null!;
    public Key advanceKey = Key.Enter;
    public Vector2 advanceKeyStartScale = Vector2.One;
    public Vector2 advanceKeyScale = Vector2.One;
    public float advanceKeyTime = 1;

    /// <summary>Its state "start" has to set <see cref="StartWork"/> and advance once.</summary>
    public VisualStates stateMachine = null!;

    IReadOnlyList<string> lines = [];
    int currentLine;
    string _girlName = "";
    Action? _onCompleted;

    [Transient]
    public bool StartWork { get; set; }

    public bool IsDrawingDone
    {
        get;
        private set
        {
            field = value;
            Log.Info($"Set Drawing Done {value}");
        }
    }

    public string GirlName =>
        string.IsNullOrWhiteSpace(_girlName) ? _girlName = Texts.Get("Tutorial/girl_name") : _girlName;

    /// <summary>In a line, {0} stands for the guide's name.</summary>
    public void ShowData(IReadOnlyList<string> lines, Action onCompleted)
    {
        this.lines = lines;
        currentLine = 0;
        _onCompleted += onCompleted;
        textMesh.Text = "";
        Object.SetActive(true);
        advanceKeyVisual.close(true);
        StartWork = false;
        IsDrawingDone = true;
        stateMachine.Force("start");
    }

    public void PressedAdvanceKey() => Apply();

    public void CompletedDrawing()
    {
        Log.Info("I completed reading! Done!");
        if (!StartWork)
            return;

        IsDrawingDone = true;
        advanceKeyVisual.show();
    }

    public void CompletedUnreading() => Log.Info("I completed unreading!! Bye!");

    protected override void OnStart() => advanceKeyVisual.close(true);

    void Apply()
    {
        if (!IsDrawingDone)
            return;

        IsDrawingDone = false;
        advanceKeyVisual.close(true);
        if (currentLine < lines.Count)
        {
            // Only the name is filled in, so that any other brace in a line is shown as written.
            textMesh
                .Require<Typewriter>()
                .Type(lines[currentLine++].Replace("{0}", GirlName, StringComparison.Ordinal));
            return;
        }

        Object.SetActive(false);
        var callbacks = _onCompleted;
        _onCompleted = null;
        callbacks?.Invoke();
    }
}
