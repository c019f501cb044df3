namespace Velto.Gameplay;

/// <summary>A laser has entered the level.</summary>
public sealed class Laser_LaserSpawned(SceneObject laser) : Message
{
    public SceneObject Laser { get; } = laser;
}

/// <summary>A laser, other than the last, has crossed the kill line.</summary>
public sealed class Laser_LaserPassed(SceneObject laser) : Message
{
    public SceneObject Laser { get; } = laser;
}

/// <summary>The level's list is used up, and the ending laser follows.</summary>
public sealed class Laser_EndingLaserMsg : Message;

/// <summary>The length of the level's list; the ending laser is not counted.</summary>
public sealed class Lasers_MaxLasers(int numberOfLasers) : Message
{
    public int NumberOfLasers { get; } = numberOfLasers;
}

/// <summary>No more lasers will come. It is heard, but no mode sends it.</summary>
public sealed class LasersDoneMsg : Message;
