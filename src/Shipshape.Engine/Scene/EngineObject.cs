namespace Shipshape.Engine;

/// <summary>What a scene is made of, nodes and their components, so that a field or a tool can hold either kind.</summary>
public abstract class EngineObject
{
    private protected EngineObject() { }
}
