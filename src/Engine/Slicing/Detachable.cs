namespace Velto.Engine;

/// <summary>Something worn on a bone, which a cut does not slice but hands to one of the pieces.</summary>
public sealed class Detachable : Component
{
    public SceneObject? ObjectToFollow { get; set; }
    public bool IsFollowing { get; set; }
    public string Bonename { get; private set; } = "";

    public void Detach()
    {
        if (Owner.Parent == null) return;
        Bonename = Owner.Parent.Name;
        Owner.SetParent(null);
    }

    public string GetBone() => Bonename;

    public void SetBone(SceneObject bone)
    {
        Owner.SetParent(bone);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void Update()
    {
        if (IsFollowing && ObjectToFollow != null) (Owner.Position, Owner.Rotation) = (ObjectToFollow.Position, ObjectToFollow.Rotation);
    }
}
