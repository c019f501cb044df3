namespace Velto.Engine;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    void Initialize();

    void Design(string id);

    void Progression(ProgressionStatus status, string name);

    /// <summary>The action and the kind of ad are the service's own numbers.</summary>
    void Ad(int action, int kind, string sdkName, string placement);

    void SetCustomDimension01(string value);
}
