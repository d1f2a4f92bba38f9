namespace Wallwright.Data;

/// <summary>How a number grows with level.</summary>
public interface IProgressLevel
{
    double GetValueAtLevel(double baseUnit, int level);

    /// <summary>The growth at that level, for display.</summary>
    string GetStringExtraAtLevel(double baseUnit, int level);
}
