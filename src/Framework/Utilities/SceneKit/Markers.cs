namespace Velto.Framework;

// These components label an object for its author, and do nothing themselves.

public sealed class CallAnActionOnTrigger : Component;

public sealed class EventOnTrigger : Component;

public sealed class EventsContainer : Component;

public sealed class TestCompression : Component;

public sealed class VersionFixer : Component;
