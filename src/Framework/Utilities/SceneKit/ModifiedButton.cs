namespace Velto.Framework;

/// <summary>A plain button under another name.</summary>
public sealed class ModifiedButton : Button;
