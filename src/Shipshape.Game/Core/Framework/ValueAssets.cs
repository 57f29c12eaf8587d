namespace Shipshape.Game;

/// <summary>One value that several components can be given to share.</summary>
public abstract class ValueAsset<T> where T : struct
{
    public T Value { get; set; }
}

public sealed class BooleanScripableObject : ValueAsset<bool>;

public sealed class FloatScriptableObject : ValueAsset<float>;

public sealed class IntegerScriptableObject : ValueAsset<int>;
