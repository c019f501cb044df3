namespace Velto.Meta;

/// <summary>A chest that one of a visit's keys can open.</summary>
public abstract class KeyedChest : Component
{
    public bool CanBeOpened { get; private set; }

    public void MakeOpenable(bool openable) => CanBeOpened = openable;
}
