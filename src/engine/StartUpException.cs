namespace Wallwright.Engine;

/// <summary>
/// The game failed on its way up, before it called <see cref="Runtime.EndStartUp"/>. The fault is the inner exception,
/// and the log has it with the place it happened.
/// </summary>
public sealed class StartUpException(Exception fault) : Exception(fault.Message, fault);
