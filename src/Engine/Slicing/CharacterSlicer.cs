namespace Velto.Engine;

/// <summary>The two pieces of a cut, or none when the plane missed.</summary>
public sealed record SliceResult(SceneObject? OutObjectNeg = null, SceneObject? OutObjectPos = null)
{
    public bool Sliced => OutObjectNeg != null;
}

/// <summary>Cuts a posed character along a plane on a worker thread, and replaces him by two ragdolls.</summary>
public sealed class CharacterSlicer : Component
{
    // The result is taken on a fixed frame, however quick the worker was, so that a seed replays the same fall.
    private const int FramesToCut = 2;

    public required CutStyle Style { get; init; }

    /// <summary>Every accessory on the character, found when a cut starts.</summary>
    public List<Detachable> Detachables { get; private set; } = [];

    private int lastSliceId;
    private bool spent;

    /// <summary>Ignored, without a callback, for the blade of the last cut and for a character who is being cut or is in pieces.</summary>
    public void Slice(Plane plane, int sliceId, Action<SliceResult> onDone)
    {
        if (spent || sliceId == lastSliceId) return;
        (spent, lastSliceId) = (true, sliceId);
        Detachables = Owner.GetAllInChildren<Detachable>();
        foreach (var accessory in Detachables) accessory.Detach();

        var skins = Owner.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer is { IsActive: true, Model: not null });
        var snapshot = PoseSnapshot.Of(Owner.Require<Ragdoll>(), skins);
        var cutting = Task.Factory.StartNew(() => snapshot.Cut(plane, Style), TaskCreationOptions.LongRunning);
        NextFrame(() => onDone(Finish(cutting.Result, skins)), FramesToCut);
    }

    protected override void OnCreate()
    {
        SlicerWarmUp.Begin();

        // Reads the effect's files now rather than at the moment of the cut.
        _ = Style.Effect?.Prototype;
    }

    private SliceResult Finish(CutBody? cut, List<MeshRenderer> skins)
    {
        spent = cut != null;
        if (cut == null) return new SliceResult();

        var ragdoll = Owner.Require<Ragdoll>();
        var look = skins.Find(skin => skin is SkinnedMeshRenderer) ?? skins[0];
        var aside = Vector3.UnitX * MathF.CopySign(Style.Scatter, cut.Positive.Normal.X);
        var toss = Style.Toss - Vector3.UnitX * cut.Center.X * Style.Homing;
        var result = new SliceResult(Build(cut.Negative, ragdoll, look, toss - aside), Build(cut.Positive, ragdoll, look, toss + aside));
        foreach (var skin in skins) skin.Enabled = false;
        foreach (var body in ragdoll.Bodies) body.Enabled = body.Owner.Require<Collider>().Enabled = false;
        Style.Effect?.Instantiate(cut.Center, Rotations.FromTo(Vector3.UnitY, cut.Positive.Normal));
        return result;
    }

    private SceneObject Build(CutPiece piece, Ragdoll ragdoll, MeshRenderer look, Vector3 toss)
    {
        var root = new SceneObject($"{Owner.Name} Piece") { Layer = look.Owner.Layer };
        var spin = Vector3.Cross(Vector3.UnitZ, piece.Normal) * Style.Spin;
        var bodies = new Dictionary<string, Rigidbody>();
        foreach (var part in piece.Parts)
        {
            // The bones start where the character's are by now, so the frames that the cut took leave no jump.
            var (limb, source) = (ragdoll.Shape.Limbs[part.Limb], ragdoll.Bodies[part.Limb].Owner);
            var bone = CopyBone(source, root);
            var capsule = bone.Add(new CapsuleCollider { From = part.From, To = part.To, Radius = part.Radius });
            var body = bodies[limb.Bone] = bone.Add(ragdoll.Shape.BodyFor(limb, kinematic: false));
            body.AngularVelocity = spin;
            body.Velocity = toss + piece.Normal * Style.PartingSpeed + Rng.InsideUnitSphere * Style.Flail
                + Vector3.Cross(spin, capsule.Solid.Center - piece.Mesh.Bounds.Center);
            if (part.Joined && source.Get<Joint>() is { } joint)
            {
                bone.Add(new Joint { Connected = bodies[joint.Connected.Owner.Name], Limits = joint.Limits });
            }
        }

        root.Add(new SkinnedMeshRenderer
        {
            Model = piece.Mesh,
            Bones = [.. root.Children],
            BindPoses = [.. piece.BindPoses],
            Material = look.Material,
            Outline = look.Outline,
            Shadow = look.Shadow,
        });
        return root;
    }

    /// <summary>Copies a bone with those below it that have no body, such as a hand, for accessories to hang on.</summary>
    private static SceneObject CopyBone(SceneObject source, SceneObject parent)
    {
        var copy = new SceneObject(source.Name, parent) { Layer = source.Layer, Position = source.Position, Rotation = source.Rotation };
        foreach (var child in source.Children)
        {
            if (child.Get<Bone>() != null && child.Get<Rigidbody>() == null) CopyBone(child, copy);
        }
        return copy;
    }
}
