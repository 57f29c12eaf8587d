namespace Zuv.Wirrow;

/// <summary>Keeps a non-public field of a component with the scene, as a public one is kept.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute;

/// <summary>Keeps a field with the scene by reference rather than by value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeReferenceAttribute : Attribute;
