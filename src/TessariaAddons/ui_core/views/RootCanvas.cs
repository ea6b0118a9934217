namespace TessariaAddons;

/// <summary>Marks the canvas that pages are placed under.</summary>
public sealed class RootCanvas : Component;
