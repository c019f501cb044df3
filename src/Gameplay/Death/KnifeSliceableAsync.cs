namespace Velto.Gameplay;

/// <summary>On each of the agent's limbs: loses the level when an obstacle or a blade touches it.</summary>
public sealed class KnifeSliceableAsync : Component
{
    private const float TackleEndDelay = 3;
    private const float CutEndDelay = 1;

    public required PlayerMovement Movement { get; init; }

    private CharacterSlicer Slicer => Owner.GetInParent<CharacterSlicer>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<TackleObject>() != null)
        {
            Movement.Tackle();
            Slicer.Owner.Require<AdderSliceableAsync>().TakeBlow();
            Movement.RemoveOutline();
            Lose(CurrentLaserName(), deathByLaser: false, TackleEndDelay);
        }
        else if (other.Owner.Get<Blade>() is { } blade)
        {
            StartRoutine(Slice(blade));
        }
    }

    private static string CurrentLaserName() => LaserManager.Existing?.LaserHolder.CurrentLaser?.Owner.Name ?? "";

    private static void Lose(string laserName, bool deathByLaser, float endDelay)
    {
        Msg.QueueMsg(new Game_EndGame(success: false, laserName, deathByLaser, endDelay));
        VibrationManager.Existing?.LoseVibration();
    }

    private static float SizeOf(SceneObject piece) => piece.GetInChildren<Renderer>()!.Bounds.Size.Length();

    private IEnumerable<Wait> Slice(Blade blade)
    {
        // Both are taken at the touch: a fast laser may have passed, and its successor come, before the cut is done.
        var normal = Vector3.Cross(blade.MoveDirection, blade.BladeDirection).Normalized();
        var plane = new Plane(normal, -Vector3.Dot(normal, blade.Origin));
        var laserName = CurrentLaserName();
        yield return Wait.Frame;

        Slicer.Slice(plane, blade.SliceId, result =>
        {
            Reattach(result);
            if (result.Sliced) Lose(laserName, deathByLaser: true, CutEndDelay);
        });
    }

    // The larger piece is the body, but a hat goes with the head even where that is the smaller one.
    private void Reattach(SliceResult result)
    {
        List<SceneObject> wearers = result is { OutObjectNeg: { } negative, OutObjectPos: { } positive }
            ? SizeOf(positive) > SizeOf(negative) ? [positive, negative] : [negative, positive]
            : [Owner.Root];
        foreach (var accessory in Slicer.Detachables)
        {
            accessory.SetBone(wearers.Select(wearer => wearer.Find(accessory.GetBone())).First(bone => bone != null)!);
        }
    }
}
