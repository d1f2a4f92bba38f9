namespace Wallwright.Progression;

/// <summary>Something below an ability that follows its stats.</summary>
public interface IUpdateData
{
    void UpdateData();
}

/// <summary>One number to copy: from <see cref="owner"/>, times a factor, to <see cref="valueFloat"/>.</summary>
public sealed class BindingStatPropertyElement
{
    public FloatMember valueFloat = new();
    public FloatMember owner = new();
    public float factor = 1;

    public bool IsValid => valueFloat.IsAssigned && owner.IsAssigned;
}

/// <summary>Copies numbers between components when it is enabled and whenever its ability is refreshed.</summary>
public sealed class BindingStatProperty : Component, IUpdateData
{
    public Signal actionBeforeUpdate = new();
    public BindingStatPropertyElement[] bindingElement = [];
    public IOperation? operation;

    protected override void OnEnabled() => UpdateData();

    public void UpdateData()
    {
        if (!Object.IsActive)
            return;

        actionBeforeUpdate.Raise();
        foreach (var element in bindingElement)
        {
            if (!element.IsValid)
                continue;
            float value = element.owner.Read() * element.factor;
            element.valueFloat.Write(operation?.GetResult(value) ?? value);
        }
    }
}
