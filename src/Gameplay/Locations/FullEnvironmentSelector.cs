namespace Velto.Gameplay;

/// <summary>Holds the art of the current location as its children.</summary>
public sealed class FullEnvironmentSelector : Singleton<FullEnvironmentSelector>
{
    public void Initialize() => Game.Current.Assets.Load<Template>(EnvManager.Instance.GetCurrentEnv().ArtFile).Instantiate(Owner);

    /// <summary>Adds a fresh copy of the art.</summary>
    public void TurnOn() => Initialize();

    public void TurnOff()
    {
        foreach (var child in Owner.Children) child.SetActive(false);
    }

    protected override void OnStart() => Initialize();
}
