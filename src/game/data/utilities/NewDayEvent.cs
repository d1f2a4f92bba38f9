namespace Wallwright.Data;

/// <summary>Bus event: the date changed.</summary>
public readonly record struct NewDayEvent;
