using System.Runtime.CompilerServices;

namespace Velto.Framework;

/// <summary>The scene's message bus. A message of a class that this bus has never heard of is saved for the next one.</summary>
public sealed class Msg : Singleton<Msg>
{
    /// <summary>A listener for a class that is known only by name.</summary>
    public delegate void MessageHandleDelegate(Message message);

    private readonly Dictionary<Type, ListenerList> listenerDict = [];
    private readonly Queue<Message> messageQueue = new();

    // Set by the last drain as the scene unloads: what is sent after it would wait in a queue that no one drains again.
    private bool drained;

    /// <summary>Runs when a bus starts. Objects that survive scene loads add their listeners from it.</summary>
    public static Action? CustomStart
    {
        get => Lasting.CustomStart;
        set => Lasting.CustomStart = value;
    }

    private static LastingState Lasting => Game.Current.Shared<LastingState>();

    public static void AddListener<T>(Action<T> listener) where T : Message =>
        ListFor(typeof(T))?.Add(listener, message => listener((T)message));

    /// <summary>Adds a listener that has no use for the message's payload.</summary>
    public static void AddListener<T>(Action listener) where T : Message => ListFor(typeof(T))?.Add(listener, _ => listener());

    public static void AddListener(Type? type, MessageHandleDelegate listener) => ListFor(type)?.Add(listener, listener.Invoke);

    public static void RemoveListener<T>(Action<T> listener) where T : Message => ListFor(typeof(T))?.Remove(listener);

    public static void RemoveListener<T>(Action listener) where T : Message => ListFor(typeof(T))?.Remove(listener);

    public static void RemoveListener(Type? type, MessageHandleDelegate listener) => ListFor(type)?.Remove(listener);

    /// <summary>Delivers at the bus's next update.</summary>
    public static void QueueMsg(Message message) => BusOrSave(message)?.messageQueue.Enqueue(message);

    /// <summary>Delivers before it returns.</summary>
    public static void FireMsg(Message message) => BusOrSave(message)?.Deliver(message);

    public static Type? GetType(string name) => Game.Current.Assets.Folder.Types.Find(name, typeof(Message));

    /// <summary>A new message of the named class with a default payload.</summary>
    public static Message? GetMessage(string name) => GetType(name) switch
    {
        null => null,
        var type when type.GetConstructor(Type.EmptyTypes) != null => (Message?)Activator.CreateInstance(type),
        var type => (Message)RuntimeHelpers.GetUninitializedObject(type),
    };

    protected override void OnStart()
    {
        foreach (var callback in Delegate.EnumerateInvocationList(CustomStart)) Log.Guard(callback, callback.Target);

        // The scene's components get their first frame to register.
        NextFrame(ReplaySavedMessages);
    }

    protected override void Update() => Drain();

    protected override void OnEnable() => drained = false;

    protected override void OnDisable()
    {
        Drain();
        drained = true;
    }

    protected override void OnQuit() => Drain();

    private static ListenerList? ListFor(Type? type)
    {
        if (type == null) Log.Info("MessagingSystem: AttackListener failed due to having no message type specified");
        if (type == null || Existing is not { } bus) return null;
        if (!bus.listenerDict.TryGetValue(type, out var list)) bus.listenerDict[type] = list = new ListenerList();
        return list;
    }

    private static Msg? BusOrSave(Message message)
    {
        if (Existing is { drained: false } bus && bus.listenerDict.ContainsKey(message.GetType())) return bus;
        if (!Lasting.SavedMessages.Contains(message)) Lasting.SavedMessages.Add(message);
        return null;
    }

    private void ReplaySavedMessages()
    {
        foreach (var message in Lasting.SavedMessages) messageQueue.Enqueue(message);
        Lasting.SavedMessages.Clear();
    }

    private void Drain()
    {
        while (messageQueue.TryDequeue(out var message)) Deliver(message);
    }

    private void Deliver(Message message) => listenerDict.GetValueOrDefault(message.GetType())?.Call(message);

    private sealed class LastingState
    {
        public Action? CustomStart { get; set; }
        public List<Message> SavedMessages { get; } = [];
    }
}
