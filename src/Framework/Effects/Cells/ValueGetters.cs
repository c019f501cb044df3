namespace Velto.Framework;

/// <summary>An authored source of a value that is known only while the game runs.</summary>
public abstract class ManipulatorValueGetter<T> : Asset
{
    public abstract T GetValue();
}

/// <summary>Looks an object up by name in the loaded scene.</summary>
public sealed class SceneObjectGetter : ManipulatorValueGetter<SceneObject?>
{
    public required string ObjectName { get; init; }

    public override SceneObject? GetValue() => Game.Current.Scene.Find(ObjectName);
}

/// <summary>Fills a cell from a value source; only the workers listed after it play with the new value.</summary>
public sealed class M_SetTransformValueFromSceneOnPlay : ManipulatorWorker
{
    public required string FieldName { get; init; }
    public required ManipulatorValueGetter<SceneObject?> ValueGetter { get; init; }

    public override void Play() => Settings.Set(FieldName, ValueGetter.GetValue());
}
