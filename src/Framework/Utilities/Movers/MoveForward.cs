namespace Velto.Framework;

/// <summary>Travels the way it faces while activated.</summary>
public sealed class MoveForward : Activatable
{
    public float Speed { get; init; }

    protected override void Update()
    {
        if (Activated) Owner.Position += Owner.Forward * Speed * Time.Delta;
    }
}
