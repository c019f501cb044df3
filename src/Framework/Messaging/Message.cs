namespace Velto.Framework;

/// <summary>Something that happened, sent over the bus. Messages are compared by identity, so none is a record.</summary>
public abstract class Message
{
    /// <summary>The simple name of the message's class, by which data refers to it.</summary>
    public string Type => GetType().Name;
}
