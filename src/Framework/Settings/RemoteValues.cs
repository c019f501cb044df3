namespace Velto.Framework;

/// <summary>The layer behind the settings. No remote source is connected, so every lookup gives its default.</summary>
public sealed class RemoteValues : PersistentSingleton<RemoteValues>
{
    public static bool DidGetValues => true;

    public bool GetBool(string name, bool defaultValue) => defaultValue;

    public int GetInt(string name, int defaultValue) => defaultValue;

    public float GetFloat(string name, float defaultValue) => defaultValue;

    public string GetString(string name, string defaultValue) => defaultValue;

    public Vector3 GetVector3(string name, Vector3 defaultValue) => Vector3.Zero;
}
