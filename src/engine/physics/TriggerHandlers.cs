namespace Wallwright.Engine;

/// <summary>A component that hears when a collider on its own object begins to overlap one that it senses.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of each overlap in every fixed step, the first included, oldest collider first.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears when an overlap ends; inside the call that does it if either side is disabled or deactivated.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}

enum TriggerKind
{
    Enter,
    Stay,
    Exit,
}
