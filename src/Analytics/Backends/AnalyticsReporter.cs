using System.Reflection;

namespace Velto.Analytics;

/// <summary>The hub: hears every report and hands it to each backend in turn.</summary>
public sealed class AnalyticsReporter : AreaTracker<AnalyticsReporter>
{
    private static readonly Dictionary<Type, MethodInvoker> Operations = typeof(CustomAnalyticsReporter)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .ToDictionary(operation => operation.GetParameters()[0].ParameterType, MethodInvoker.Create);

    /// <summary>Backends on other objects. Those on the hub's own object are added after them.</summary>
    public List<CustomAnalyticsReporter> Reporters { get; init; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        Reporters.AddRange(Owner.GetAll<CustomAnalyticsReporter>());
    }

    protected override void Listen()
    {
        foreach (var report in Operations.Keys) Msg.AddListener(report, Forward);
    }

    private void Forward(Message report)
    {
        foreach (var backend in Reporters) Operations[report.GetType()].Invoke(backend, report);
    }
}
