namespace Wallwright.Data;

/// <summary>Raises one of two signals whenever a shared flag is set. It ignores the value the flag starts with.</summary>
public sealed class BoolVariableMonitor : Component
{
    public BoolVariable boolVariable = null!;
    public Signal onValueTrue = new();
    public Signal onValueFalse = new();

    protected override void OnEnabled() => boolVariable.AddListener(OnValueChanged);

    protected override void OnDisabled() => boolVariable.RemoveListener(OnValueChanged);

    void OnValueChanged(bool value) => (value ? onValueTrue : onValueFalse).Raise();
}
