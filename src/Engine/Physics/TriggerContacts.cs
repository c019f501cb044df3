namespace Velto.Engine;

/// <summary>Finds the triggers that bodies enter and leave in a step, and tells the components on both sides.</summary>
internal sealed class TriggerContacts
{
    private readonly List<Collider> onBodies = [];
    private List<(Collider, Collider)> touching = [];
    private List<(Collider, Collider)> touchedBefore = [];

    public void Step(IReadOnlyList<Collider> colliders)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        Find(colliders);

        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair)) Report(pair, Phase.TriggerExit);
        }

        foreach (var pair in touching)
        {
            if (!touchedBefore.Contains(pair)) Report(pair, Phase.TriggerEnter);
        }
    }

    private void Find(IReadOnlyList<Collider> colliders)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        onBodies.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            collider.Advance();
            if (collider.Body is null) continue;
            onBodies.Add(collider);
            min = Vector3.Min(min, collider.Swept.Min);
            max = Vector3.Max(max, collider.Swept.Max);
        }

        // One box around all bodies is the broad phase: nearly always they are one character, and everything else is far off.
        var bodiesSeen = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.Body is not null) bodiesSeen++;
            if (!collider.Swept.Overlaps(min, max)) continue;

            for (var j = collider.Body is null ? 0 : bodiesSeen; j < onBodies.Count; j++)
            {
                var other = onBodies[j];
                if (CanMeet(collider, other) && collider.Swept.Meets(other.Swept)) touching.Add((collider, other));
            }
        }
    }

    // The limbs of one character overlap all the time, which is news to nobody.
    private static bool CanMeet(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Body != b.Body && (a.Body?.Group is null || a.Body.Group != b.Body?.Group);

    private static void Report((Collider A, Collider B) pair, Phase happening)
    {
        // An earlier contact of this step may have switched either side off.
        if (!pair.A.IsActive || !pair.B.IsActive) return;
        pair.A.Owner.Tell(happening, pair.B);
        pair.B.Owner.Tell(happening, pair.A);
    }
}
