namespace Wallwright.Engine;

/// <summary>A renderer that chooses the camera for itself and for all renderers below it: the base of a canvas.</summary>
public abstract class ViewRoot : Renderer
{
    /// <summary>Null for an overlay, whose world units are screen units and which is drawn above every camera.</summary>
    public abstract Camera? ViewCamera { get; }

    /// <summary>While false, neither this nor any renderer below it is drawn.</summary>
    public virtual bool IsShown => true;

    public DrawOrder DrawOrder => DrawOrder.Of(ViewCamera, SortingLayer, SortingOrder);
}
