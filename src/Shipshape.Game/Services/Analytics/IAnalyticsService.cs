namespace Shipshape.Game;

/// <summary>Takes the game's analytics events. Its check at start-up also speaks for remote settings and push messages.</summary>
public interface IAnalyticsService
{
    void CheckDependencies(Action<ServiceStatus> answer);

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void GrantConsent(IReadOnlyList<ConsentKind> kinds);
}

public enum ServiceStatus { Available, Unavailable }

public enum ConsentKind { AnalyticsStorage, AdStorage, AdUserData, AdPersonalization }

/// <summary>One named detail of an analytics event: a text, a whole number or a real number.</summary>
public sealed record Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
