/*
 * Supplies the German texts of the string table as one dictionary from key to text, which the
 * initializer of Table stores under the code de. Entry pairs that table with a key, so the keys
 * tie a place in the interface to its wording and have to be spelled alike in all languages, while
 * only the values are translated. Plain texts stand as they are; Bright, Accented and Sections add
 * colour, bold type and headings while the dictionary is being built. Names in braces, such as
 * {fileName}, are still in the finished texts as variables.
 */
namespace TessariaAddons;

public static partial class Strings
{
    /// <summary>
    /// Builds a new dictionary on each call; with this indexer form a repeated key silently
    /// replaces the earlier text instead of throwing. In an interpolated text a variable must sit
    /// in a nested plain literal: Bright("{versions}") keeps the braces, while a bare {versions}
    /// would be read as C#. The instructions quote button labels by hand, so a new wording for
    /// addon.get, preload.install, confirm.yes, method.in-app, download.open or retry must be
    /// repeated there. Sections puts a blank line between its pairs, so the five of privacy.text
    /// are joined by four. The interpolated file and settings names are constants, hence
    /// independent of initializer order.
    /// </summary>
    private static Dictionary<string, string> German() => new()
    {
        ["language.name"] = "Deutsch",
        ["retry"] = "Erneut versuchen",

        ["start.tagline"] = "Neue Welten, Skins und mehr für dein Spiel",
        ["start.loading"] = "Katalog wird geladen …",
        ["start.loaded"] = "Der Katalog ist bereit",
        ["start.unavailable"] = "Der Katalog ist gerade nicht verfügbar. Versuche es später erneut.",
        ["start.no-connection"] = "Der Katalog ließ sich nicht laden. Prüfe die Verbindung und versuche es erneut.",
        ["start.no-language"] = "Den Katalog gibt es nicht in dieser Sprache. Wähle eine andere und versuche es erneut.",
        ["start.bad-favourites"] =
            $"Die Favoritendatei ist beschädigt. Entferne {_favouritesFile} aus dem Datenordner der App und versuche es erneut.",
        ["start.continue"] = "Weiter",

        ["exit.question"] = "Tessaria Addons beenden?",
        ["exit.yes"] = "Beenden",
        ["exit.no"] = "Bleiben",

        ["list.empty"] = "In dieser Kategorie gibt es noch nichts.",
        ["addon.get"] = "Addon holen",
        ["preload.title"] = "Vor der Installation",
        ["preload.install"] = "Installieren",
        ["versions.some"] = $"Läuft mit Tessaria {Bright("{versions}")}",
        ["versions.all"] = "Läuft mit allen Versionen von Tessaria",
        ["confirm.question"] = $"Dieses Addon installieren?\n{Accented("{addonName}")}",
        ["confirm.yes"] = "Bestätigen",
        ["method.title"] = "Download-Art wählen",
        ["method.in-app"] = "In der App herunterladen",
        ["method.system"] = "In „Downloads“ speichern",
        ["method.more"] = "Weitere Addons",

        ["download.title"] = "Download",
        ["download.wait"] = "Wird heruntergeladen …",
        ["download.wait.hint"] = "Verlässt du die Seite, bricht der Download ab.",
        ["download.done"] = "Download abgeschlossen",
        ["download.done.hint"] = "Du kannst das Addon jetzt im Spiel öffnen.",
        ["download.failed"] = "Download fehlgeschlagen",
        ["download.failed.hint"] = "Es wurde nichts installiert. Versuche es erneut.",
        ["download.open"] = "In Tessaria öffnen",

        ["toast.started"] = "Der Download läuft. Die Datei landet in deinem Ordner „Downloads“.",
        ["toast.no-game"] = "Tessaria wurde nicht gefunden. Installiere das Spiel und versuche es erneut.",
        ["toast.no-access"] = "Die App darf die Datei nicht speichern. Prüfe die Zugriffsrechte für ihren Datenordner.",
        ["toast.disk-full"] = "Der Datenträger ist voll. Schaffe Platz und versuche es erneut.",
        ["toast.connection"] = "Der Server ist nicht erreichbar. Prüfe die Verbindung und versuche es erneut.",
        ["toast.file-missing"] = "Die Datei ist nicht mehr vorhanden. Gehe zurück und lade sie erneut herunter.",
        ["toast.internal"] = "Dieses Addon ist gerade nicht verfügbar. Versuche es später erneut oder wähle ein anderes.",
        ["toast.unknown"] = "Etwas ist schiefgegangen. Versuche es gleich noch einmal.",
        ["toast.no-browser"] = "Es ließ sich kein Browser öffnen. Die Adresse lautet:",

        ["settings"] = "Einstellungen",
        ["settings.language"] = "Sprache",
        ["settings.language.hint"] = "Ziehe die Flaggen oder wähle aus der Liste",
        ["settings.rate"] = "App bewerten",
        ["settings.share"] = "Teilen",
        ["settings.more"] = "Weitere Apps",

        ["instructions"] = "Anleitung",
        ["short.more"] = "Ausführliche Anleitung lesen",
        ["short.addon"] = "In vier Schritten kommt ein Addon ins Spiel.",
        ["short.world"] = "In vier Schritten kommt eine Welt ins Spiel.",
        ["short.skins"] = "In vier Schritten kommt ein Skin ins Spiel.",
        ["short.addon.choose"] = $"Öffne ein Addon aus der Liste und wähle {Bright("Addon holen")}.",
        ["short.world.choose"] = $"Öffne eine Welt aus der Liste und wähle {Bright("Addon holen")}.",
        ["short.skins.choose"] = $"Öffne einen Skin aus der Liste und wähle {Bright("Addon holen")}.",
        ["short.confirm"] = $"Prüfe die Spielversionen, wähle dann {Bright("Installieren")} und {Bright("Bestätigen")}.",
        ["short.download"] = $"Wähle {Bright("In der App herunterladen")} und warte, bis der Balken voll ist.",
        ["short.addon.open"] = $"Mit {Bright("In Tessaria öffnen")} übergibst du das Addon dem Spiel.",
        ["short.world.open"] = $"Mit {Bright("In Tessaria öffnen")} übergibst du die Welt dem Spiel.",
        ["short.skins.open"] = $"Mit {Bright("In Tessaria öffnen")} übergibst du den Skin dem Spiel.",

        ["long.title"] = "Ausführliche Anleitung",
        ["long.addon"] = Sections(("Ein Addon auswählen",
            "Wähle unten im Fenster eine Kategorie und öffne ein Addon, um Beschreibung und Screenshots zu sehen. „Addon holen“ " +
            "zeigt, mit welchen Versionen von Tessaria es läuft. Ist deine dabei, wähle „Installieren“ und bestätige.")),
        ["long.world"] = Sections(("Eine Welt auswählen",
            "Eine Welt ist eine ganze Landschaft zum Erkunden. Auf ihrer Seite siehst du Screenshots; „Addon holen“ zeigt, für welche " +
            "Versionen von Tessaria sie gemacht ist. Ist deine dabei, wähle „Installieren“ und bestätige.")),
        ["long.skins"] = Sections(("Einen Skin auswählen",
            "Ein Skin ändert das Aussehen deiner Figur. Auf seiner Seite siehst du ihn genauer; „Addon holen“ zeigt, mit welchen " +
            "Versionen von Tessaria er läuft. Ist deine dabei, wähle „Installieren“ und bestätige.")),
        ["long.download"] = Sections(
            ("In der App herunterladen",
                "Die Datei liegt im eigenen Ordner der App. Ist der Balken voll, startet „In Tessaria öffnen“ das Spiel mit ihr. " +
                "Was du einmal heruntergeladen hast, wird nicht erneut geladen."),
            ("In „Downloads“ speichern",
                "Die Datei landet in deinem Ordner „Downloads“, während du weiter stöberst, und ersetzt dort nie eine andere. " +
                "Öffne sie selbst im Spiel.")),
        ["long.trouble"] = Sections(("Wenn etwas nicht klappt",
            "Schlägt ein Download fehl, sagt dir eine Meldung, was zu tun ist. Wähle danach „Erneut versuchen“.\n\n" +
            "Wird das Spiel nicht gefunden, installiere es. Ist es schon installiert, speichere diese Zeile als settings.json, " +
            $"mit dem Pfad seiner Programmdatei in den Klammern:\n{Accented(_settingsSample)}\n" +
            $"Starte die App dann aus dem Ordner von settings.json mit der Option\n{Accented(_settingsOption)}")),

        ["privacy"] = "Datenschutzerklärung",
        ["privacy.apply"] = "Verstanden",
        ["privacy.text"] = Sections(
            ("Kurz gesagt", "Diese App kommt ohne Konto aus und sammelt keine Daten über dich."),
            ("Was deinen Computer verlässt",
                "Der Katalog, seine Bilder und die Addons deiner Wahl kommen von einem Dateiserver. Wie bei jedem Download sieht " +
                "dieser deine Netzwerkadresse und die Dateien, die du abrufst. Der eingebaute Beispielkatalog braucht kein Internet."),
            ("Was auf deinem Computer bleibt",
                "Heruntergeladene Dateien, Favoriten, deine Sprache und deine Antwort auf die Frage zur Werbung liegen im " +
                "Datenordner der App. Löschst du ihn, sind auch sie gelöscht. In „Downloads“ gespeicherte Dateien bleiben dort."),
            ("Werbung und Fehlerberichte",
                "Die Anzeigen dieser Version sind Platzhalter, die die App selbst zeichnet; kein Werbenetzwerk wird kontaktiert. " +
                "Fehlerberichte gehen nur in das Protokoll der App."),
            ("Fragen", "Du erreichst uns über <link={developerPage}>unsere Seite im Store</link>, die sich im Browser öffnet.")),

        ["share.title"] = "Diese App teilen",
        ["share.copy"] = "Kopieren",
        ["share.close"] = "Schließen",
        ["share.copied"] = "In die Zwischenablage kopiert.",
        ["share.failed"] = "Die Zwischenablage ist nicht verfügbar. Versuche es erneut.",

        ["notification.saved"] = "In „Downloads“ gespeichert als {fileName}",
        ["notification.failed"] = "Download fehlgeschlagen. Prüfe die Verbindung und versuche es erneut.",
        ["notification.unavailable"] = "Der Server hat die Datei nicht geliefert. Versuche es später erneut.",
        ["notification.not-saved"] = "Die Datei ließ sich nicht speichern. Prüfe den Ordner und den freien Speicherplatz.",

        ["consent.title"] = "Zur Werbung in dieser App",
        ["consent.text"] = "Diese Version zeigt Platzhalter-Anzeigen, die die App selbst zeichnet. Kein Werbenetzwerk wird " +
            "kontaktiert, und nichts über dich wird gesendet.\n\nDeine Antwort bleibt auf diesem Computer. " +
            "Die Platzhalter erscheinen in jedem Fall.",
        ["consent.accept"] = "Akzeptieren",
        ["consent.decline"] = "Ablehnen",

        ["ad.badge"] = "Anzeige",
        ["ad.close"] = "Anzeige schließen",
        ["ad.banner"] = "Platzhalter-Banner",
        ["ad.interstitial"] = "Platzhalter: Vollbildanzeige",
        ["ad.rewarded"] = "Platzhalter: Anzeige mit Belohnung",
        ["ad.app-open"] = "Platzhalter: Anzeige beim Öffnen",
        ["ad.headline"] = "Platzhalter-Anzeige",
        ["ad.body"] = "Hier stünde eine echte Anzeige. Diese sendet nichts.",
        ["ad.action"] = "Mehr erfahren",
    };
}
