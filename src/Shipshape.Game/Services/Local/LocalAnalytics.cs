/*
 * Writes analytics events and granted consents straight to the journal. Only the dependency check
 * is answered later, as Unavailable while the "fail_services" attempts last and as Available after
 * that.
 */
namespace Shipshape.Game;

/// <summary>Analytics that go no further than the journal.</summary>
public sealed class LocalAnalytics(Journal journal) : LocalService, IAnalyticsService
{
    public void CheckDependencies(Action<ServiceStatus> answer) =>
        Later(() => answer(Fails("fail_services") ? ServiceStatus.Unavailable : ServiceStatus.Available));

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => journal.Write(name, parameters);

    public void GrantConsent(IReadOnlyList<ConsentKind> kinds) =>
        journal.Write("consent", kinds.Select(kind => new Parameter(kind.ToString(), "granted")));
}
