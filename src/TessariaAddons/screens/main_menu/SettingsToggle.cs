/*
 * The settings tab, whose icons and text are fixed in its template, so it needs no database read.
 */
namespace TessariaAddons;

public sealed class SettingsToggle : TabToggle<SettingsToggle>
{
    public static Template<SettingsToggle> Template { get; } = new(_ =>
        Kit.Tab(Kit.Icon(Icons.Settings, Theme.Accent), Kit.Icon(Icons.Settings, Theme.Muted), Kit.Text("settings", Theme.TabText)));
}
