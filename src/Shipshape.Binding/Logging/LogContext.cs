using Zuv.Wirrow.Configuration;
using LogLevel = Zuv.Wirrow.Configuration.LogLevel;

namespace Zuv.Wirrow.System;

/// <summary>
/// A stack of log levels, the innermost deciding how much is printed. Only an editor opens contexts (for a batch, or
/// a component picked by hand), so while the game runs the level is the default one.
/// </summary>
public static class LogContext
{
    public interface ILogContext : IDisposable
    {
        bool IsDisposed { get; }
    }

    /// <summary>The live contexts; the last is the innermost.</summary>
    public static List<Context> Contexts { get; } = [];

    public static LogLevel CurrentLevel => Contexts.Count > 0 ? Contexts[^1].Level : SyncPreferences.DefaultLogLevel;

    public static ILogContext? MakeContext(LogLevel level) => null;

    internal static ILogContext? MakeContextInternal(LogLevel level) => null;

    public static void AppendStatusSummary(SyncStatus status) { }

    public static void LogAggregatedStatus() { }

    public static void Cleanup() { }

    /// <summary>One level on the stack. Disposing it also ends every context opened inside it.</summary>
    public sealed class Context : ILogContext
    {
        private static readonly Stack<Context> Pool = new();
        private bool _recycle;

        private Context() { }

        public LogLevel Level { get; private set; }
        public bool IsDisposed { get; private set; }

        public static Context Create(LogLevel level, bool recycle)
        {
            var context = Pool.TryPop(out var idle) ? idle : new Context();
            context.IsDisposed = false;
            context._recycle = recycle;
            context.Level = level.GetEffectiveLevel();
            Contexts.Add(context);
            return context;
        }

        public void Dispose()
        {
            if (IsDisposed)
                return;
            IsDisposed = true;
            int at = Contexts.LastIndexOf(this);
            if (at < 0)
                return;
            for (int i = Contexts.Count - 1; i > at; i--)
                Contexts[i].DisposeNoRemove();
            Contexts.RemoveRange(at, Contexts.Count - at);
            if (_recycle)
                Pool.Push(this);
        }

        public void DisposeNoRemove()
        {
            if (IsDisposed)
                return;
            IsDisposed = true;
            if (_recycle)
                Pool.Push(this);
        }
    }
}
