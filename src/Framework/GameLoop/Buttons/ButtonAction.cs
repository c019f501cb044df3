namespace Velto.Framework;

/// <summary>Gives the button on its object something to do.</summary>
public abstract class ButtonAction : Component
{
    public abstract void Press();

    protected override void OnCreate() => Owner.Require<Button>().OnClick.Add(Press);
}
