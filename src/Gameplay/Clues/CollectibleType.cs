namespace Velto.Gameplay;

/// <summary>The kinds of clue. Saves hold their numbers, so a new kind goes at the end.</summary>
public enum CollectibleType
{
    USB, CD, Laptop, NotePad, Key, Chip, Floppy, IDCard, Mobile, Router,
    Bell, Hanger, PaintBrush, Camera, Chisel,
    Gun, Handcuffs, MetalFiles, PoliceBadge, BallChain,
    WorkingHelmet, Nut, Plunger, Screwdriver, Wrench,
}
