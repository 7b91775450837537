namespace Zorvane.Engine;

/// <summary>Lifts an object and all below it out of the tree's order: higher layers are drawn and hit over lower ones.</summary>
public class DrawLayer : Component
{
    public int Order { get; set; }
}
