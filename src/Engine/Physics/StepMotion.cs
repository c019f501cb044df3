namespace Velto.Engine;

/// <summary>Remembers what the last physics step moved, so that a frame between two steps can draw it part of the way.</summary>
public sealed class StepMotion
{
    private readonly List<Move> moves = [];
    private readonly HashSet<Transform> noted = [];
    private bool recording;

    /// <summary>Puts those objects part of the way until the result is disposed. No game logic may run meanwhile.</summary>
    public Blended Blend(float part)
    {
        for (var i = 0; i < moves.Count; i++)
        {
            var move = moves[i];

            // What has been placed anew since the step is drawn where it is.
            var shown = move.Object.Parent == move.Parent && Pose.Of(move.Object) == move.To
                && Vector3.Distance(move.From.Position, move.To.Position) <= SweptSolid.LongestMove;
            moves[i] = move with { Shown = shown };
            if (shown) Pose.Lerp(move.From, move.To, part).ApplyTo(move.Object);
        }
        return new Blended(this);
    }

    internal void BeginStep()
    {
        moves.Clear();
        noted.Clear();
        recording = true;
    }

    internal void BeforeMove(SceneObject moved)
    {
        if (recording && noted.Add(moved)) moves.Add(new Move(moved, moved.Parent, Pose.Of(moved)));
    }

    internal void EndStep()
    {
        recording = false;
        for (var i = 0; i < moves.Count; i++) moves[i] = moves[i] with { To = Pose.Of(moves[i].Object) };
    }

    /// <summary>Gives the objects their true poses back.</summary>
    public readonly struct Blended(StepMotion motion) : IDisposable
    {
        public void Dispose()
        {
            foreach (var move in motion.moves)
            {
                if (move.Shown) move.To.ApplyTo(move.Object);
            }
        }
    }

    private readonly record struct Move(SceneObject Object, SceneObject? Parent, Pose From, Pose To = default, bool Shown = false);

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Transform source) => new(source.LocalPosition, source.LocalRotation, source.LocalScale);

        public static Pose Lerp(Pose a, Pose b, float t) =>
            new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));

        public void ApplyTo(Transform target) => (target.LocalPosition, target.LocalRotation, target.LocalScale) = this;
    }
}
