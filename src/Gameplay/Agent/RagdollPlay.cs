namespace Velto.Gameplay;

/// <summary>The debug way to play: the agent is limp, and swipes throw him about.</summary>
public sealed class RagdollPlay
{
    public float PixelsPerImpulse { get; init; }
    public float MostLift { get; init; }
    public float LaserTime { get; init; }

    /// <summary>How far above the floor the agent starts.</summary>
    public float Drop { get; init; }

    public void Enable(PlayerController player)
    {
        player.CurrentAnimationTime = LaserTime;
        if (player.PlayerMain is not { } skin) return;
        skin.Require<Animator>().Enabled = false;
        skin.Require<Ragdoll>().Loosen();
        foreach (var body in skin.Require<Ragdoll>().Bodies) body.Velocity = body.AngularVelocity = default;
    }

    public void Throw(PlayerController player, Vector2 drag)
    {
        var force = drag / PixelsPerImpulse;
        force.Y = MathF.Min(force.Y, MostLift);
        Log.Info(force.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));

        // The agent is seen from behind, so screen right is world -x.
        foreach (var body in player.Owner.GetAllInChildren<Rigidbody>()) body.AddImpulse(new Vector3(-force.X, force.Y, 0));
        LaserManager.Existing?.SuperSpeed();
    }
}
