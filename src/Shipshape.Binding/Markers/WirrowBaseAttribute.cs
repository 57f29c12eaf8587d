using System.Diagnostics;
using Zuv.Wirrow.Internals;

namespace Zuv.Wirrow.System;

/// <summary>
/// The base of every field marker of the binding. The markers exist only in editing builds (those that define
/// WIRROW_EDITOR): the game's own build drops them from every class that uses them.
/// </summary>
[Conditional("WIRROW_EDITOR")]
public abstract class WirrowBaseAttribute : Attribute
{
    /// <summary>The class name without its "Attribute" suffix: "GetInChildren".</summary>
    public virtual string Name => Formatter.TrimEnd(GetType().Name, nameof(Attribute));
}
