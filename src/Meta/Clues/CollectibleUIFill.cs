namespace Velto.Meta;

/// <summary>A line that fills in one second, segment by segment, and the circle at its end that then pops open on a clue.</summary>
public sealed class CollectibleUIFill : Component
{
    public required IReadOnlyList<UILineSolidDotted> LineSolidDotteds { get; init; }
    public required UICircleClue Circle { get; init; }

    public void Fill(Sprite icon, Action? onDone)
    {
        FillFrom(0);

        void FillFrom(int segment)
        {
            if (segment < LineSolidDotteds.Count) LineSolidDotteds[segment].Fill(LineSolidDotteds.Count, () => FillFrom(segment + 1));
            else Circle.DoPop(icon, onDone);
        }
    }

    public void ForceFill(Sprite icon)
    {
        foreach (var segment in LineSolidDotteds) segment.ForceFill();
        Circle.ChangeIcon(icon);
    }
}
