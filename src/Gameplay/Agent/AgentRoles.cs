namespace Velto.Gameplay;

// What the agent needs from the level around him. A singleton implements each role; a preview stage has none of them.

/// <summary>Tells which kind of agent the gameplay mode wants.</summary>
public interface IAgentMode
{
    bool FloatyCharacter { get; }

    static bool Floating => Game.Current.Slot<IAgentMode>()?.FloatyCharacter ?? false;
}

/// <summary>Sends the waiting laser at the agent.</summary>
public interface ILaserLauncher
{
    void SuperSpeed();
}

/// <summary>The tutorial's say over which swipes count.</summary>
public interface ISwipeFilter
{
    bool Accepts(jumpDirection swipe);
}

/// <summary>The component of the floating character that wears the skin.</summary>
public interface IFloatingBody
{
    SceneObject SpawnSkin(Template skin);
}
