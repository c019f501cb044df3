/*
 * Remembers one object's position, rotation and local scale so that a played effect can be undone;
 * CashData overwrites the previous snapshot, and ResetData writes the latest one back.
 */
namespace Velto.Framework;

/// <summary>The pose an object had when its effect was last played.</summary>
public sealed class ManipulatorCasher
{
    public Vector3 InitialPosition { get; private set; }
    public Quaternion InitialRotation { get; private set; }
    public Vector3 InitialScale { get; private set; }
    public bool DataCashed { get; private set; }

    public void CashData(SceneObject transform)
    {
        InitialPosition = transform.Position;
        InitialRotation = transform.Rotation;
        InitialScale = transform.LocalScale;
        DataCashed = true;
    }

    public void ResetData(SceneObject transform)
    {
        // Before the first snapshot the fields hold zeros, which would collapse the object to no
        // scale.
        if (!DataCashed) return;
        transform.Position = InitialPosition;
        transform.Rotation = InitialRotation;
        transform.LocalScale = InitialScale;
    }
}
