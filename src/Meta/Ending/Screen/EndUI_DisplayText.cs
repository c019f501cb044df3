/*
 * Sets the title for a win or a loss and shows exactly one of the two matching objects.
 */
namespace Velto.Meta;

/// <summary>The end screen's title.</summary>
public sealed class EndUI_DisplayText : Component
{
    public required Text DisplayText { get; init; }
    public required SceneObject GoodJobText { get; init; }
    public required SceneObject AgentDownText { get; init; }

    /// <summary>
    /// The format pads the number to two digits: K and 7 give K07.
    /// </summary>
    public static string GetRandomAgentName() => $"{(char)Rng.Range('A', 'Z')}{Rng.Range(0, 100):00}";

    public void SetText(bool win)
    {
        DisplayText.Value = win ? "Good_Job_Agent!" : "Agent_Down";
        GoodJobText.SetActive(win);
        AgentDownText.SetActive(!win);
    }
}
