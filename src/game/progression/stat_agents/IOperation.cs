namespace Wallwright.Progression;

/// <summary>A step of arithmetic on a bound number.</summary>
public interface IOperation
{
    float GetResult(float input);
}

/// <summary>The four basic operations.</summary>
public enum Operator
{
    Plus,
    Minus,
    Multi,
    Divide,
}

/// <summary>The input, then the operator, then a number or a shared variable.</summary>
public sealed class InputValueAsFirst : IOperation
{
    public FloatVariable? valueSecondVariable;
    public float valueSecond;
    public Operator @operator;

    public float GetResult(float input)
    {
        float second = valueSecondVariable?.Value ?? valueSecond;
        return @operator.Apply(input, second) ?? second;
    }
}

/// <summary>A number or a shared variable, then the operator, then the input.</summary>
public sealed class InputValueAsSecond : IOperation
{
    public FloatVariable? valueFirstVariable;
    public float valueFirst;
    public Operator @operator;

    public float GetResult(float input)
    {
        float first = valueFirstVariable?.Value ?? valueFirst;
        return @operator.Apply(first, input) ?? first;
    }
}

file static class Arithmetic
{
    public static float? Apply(this Operator kind, float first, float second) =>
        kind switch
        {
            Operator.Plus => first + second,
            Operator.Minus => first - second,
            Operator.Multi => first * second,
            Operator.Divide => first / second,
            _ => null,
        };
}
