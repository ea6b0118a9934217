/*
 * Holds the English wording of the app as a table from key to text. Pages name a key, as Kit.Text
 * does with "start.loading", and Strings.Entry looks one up for code that chooses its text at run
 * time. A key's prefix tells the page or feature it belongs to, yet some are shared: the start
 * page uses several "toast" texts, and "privacy" is both a menu label and a title. Bright,
 * Accented and Sections add the formatting, so the entries hold little markup themselves.
 */
namespace TessariaAddons;

public static partial class Strings
{
    /// <summary>
    /// Builds a new dictionary on each call. A key written twice does not throw here; the later
    /// text silently wins. Names in braces, such as {developerPage}, are filled in later and must
    /// reach the table intact. In an interpolated string they therefore stand inside a quoted
    /// argument, as in Bright("{versions}"), while {_favouritesFile} is replaced at once. Guides
    /// quote button labels word for word, so a new wording for "addon.get" or "preload.install"
    /// must be repeated there. The privacy and consent texts describe what the app does and have to
    /// change with it.
    /// </summary>
    private static Dictionary<string, string> English() => new()
    {
        ["language.name"] = "English",
        ["retry"] = "Retry",

        ["start.tagline"] = "New worlds, skins and more for your game",
        ["start.loading"] = "Loading the catalogue…",
        ["start.loaded"] = "The catalogue is ready",
        ["start.unavailable"] = "The catalogue is not available right now. Try again later.",
        ["start.no-connection"] = "The catalogue could not be loaded. Check your connection and try again.",
        ["start.no-language"] = "The catalogue is not available in this language. Choose another and try again.",
        ["start.bad-favourites"] = $"The favourites file is damaged. Move {_favouritesFile} out of the app's data folder and try again.",
        ["start.continue"] = "Continue",

        ["exit.question"] = "Leave Tessaria Addons?",
        ["exit.yes"] = "Exit",
        ["exit.no"] = "Stay",

        ["list.empty"] = "There is nothing in this category yet.",
        ["addon.get"] = "Get addon",
        ["preload.title"] = "Before you install",
        ["preload.install"] = "Install",
        ["versions.some"] = $"Works with Tessaria {Bright("{versions}")}",
        ["versions.all"] = "Works with all versions of Tessaria",
        ["confirm.question"] = $"Install this addon?\n{Accented("{addonName}")}",
        ["confirm.yes"] = "Confirm",
        ["method.title"] = "Choose how to download",
        ["method.in-app"] = "Download in app",
        ["method.system"] = "Save to Downloads",
        ["method.more"] = "More addons",

        ["download.title"] = "Download",
        ["download.wait"] = "Downloading…",
        ["download.wait.hint"] = "Leaving this page stops the download.",
        ["download.done"] = "Download complete",
        ["download.done.hint"] = "The addon is ready to be opened in the game.",
        ["download.failed"] = "The download failed",
        ["download.failed.hint"] = "Nothing was installed. You can try again.",
        ["download.open"] = "Open in Tessaria",

        ["toast.started"] = "The download has started. The file will be in your Downloads folder.",
        ["toast.no-game"] = "Tessaria was not found. Install the game, then try again.",
        ["toast.no-access"] = "The app is not allowed to save the file. Check the permissions of its data folder.",
        ["toast.disk-full"] = "The disk is full. Free some space, then try again.",
        ["toast.connection"] = "The server cannot be reached. Check your connection, then try again.",
        ["toast.file-missing"] = "The file is gone. Go back and download it again.",
        ["toast.internal"] = "This addon is not available right now. Try again later or choose another.",
        ["toast.unknown"] = "Something went wrong. Try again in a moment.",
        ["toast.no-browser"] = "No browser could be opened. The address is:",

        ["settings"] = "Settings",
        ["settings.language"] = "Language",
        ["settings.language.hint"] = "Drag the flags, or choose from the list",
        ["settings.rate"] = "Rate this app",
        ["settings.share"] = "Share",
        ["settings.more"] = "More apps",

        ["instructions"] = "Instructions",
        ["short.more"] = "Read the full guide",
        ["short.addon"] = "Get an addon into your game in four steps.",
        ["short.world"] = "Get a world into your game in four steps.",
        ["short.skins"] = "Get a skin into your game in four steps.",
        ["short.addon.choose"] = $"Open an addon from the list and choose {Bright("Get addon")}.",
        ["short.world.choose"] = $"Open a world from the list and choose {Bright("Get addon")}.",
        ["short.skins.choose"] = $"Open a skin from the list and choose {Bright("Get addon")}.",
        ["short.confirm"] = $"Check the game versions, then choose {Bright("Install")} and {Bright("Confirm")}.",
        ["short.download"] = $"Choose {Bright("Download in app")} and wait until the bar is full.",
        ["short.addon.open"] = $"Choose {Bright("Open in Tessaria")} to hand the addon to the game.",
        ["short.world.open"] = $"Choose {Bright("Open in Tessaria")} to hand the world to the game.",
        ["short.skins.open"] = $"Choose {Bright("Open in Tessaria")} to hand the skin to the game.",

        ["long.title"] = "Full guide",
        ["long.addon"] = Sections(("Choosing an addon",
            "Pick a category at the foot of the window and open any card to see its description and screenshots. " +
            "“Get addon” shows which versions of Tessaria it works with. If yours is among them, choose “Install” and confirm.")),
        ["long.world"] = Sections(("Choosing a world",
            "A world is a complete map to explore. Open its card to see the screenshots; “Get addon” shows which versions " +
            "of Tessaria it was made for. If yours is among them, choose “Install” and confirm.")),
        ["long.skins"] = Sections(("Choosing a skin",
            "A skin changes how your character looks. Open its card to see it up close; “Get addon” shows which versions " +
            "of Tessaria it works with. If yours is among them, choose “Install” and confirm.")),
        ["long.download"] = Sections(
            ("Download in app",
                "The file is kept in this app's own folder. When the bar is full, “Open in Tessaria” starts the game with it. " +
                "A file that you have downloaded once is not fetched again."),
            ("Save to Downloads",
                "The file goes to your Downloads folder while you go on browsing, and never replaces a file that is there. " +
                "Open it from the game yourself.")),
        ["long.trouble"] = Sections(("If something goes wrong",
            "If a download fails, a message tells you what to do; then choose “Retry”.\n\n" +
            "If the game is not found, install it. If it is installed already, save this line as settings.json, with the path of " +
            $"the game's program in the brackets:\n{Accented(_settingsSample)}\n" +
            $"Then start this app from that file's folder with the option\n{Accented(_settingsOption)}")),

        ["privacy"] = "Privacy policy",
        ["privacy.apply"] = "Got it",
        ["privacy.text"] = Sections(
            ("In short", "This app needs no account and collects no data about you."),
            ("What leaves your computer",
                "The catalogue, its pictures and the addons you choose are fetched from a file server. As with any download, " +
                "that server sees your network address and which files you ask for. The built-in sample catalogue needs no network."),
            ("What stays on it",
                "The downloaded files, your favourites, your language and your answer to the question about ads are kept in " +
                "the app's data folder. Delete that folder and they are gone. Files saved to Downloads stay there."),
            ("Ads and error reports",
                "The ads in this version are placeholders that the app draws itself; no ad network is contacted. " +
                "Error reports go to the app's own log and nowhere else."),
            ("Questions", "You can reach us through <link={developerPage}>our page in the store</link>, which opens in your browser.")),

        ["share.title"] = "Share this app",
        ["share.copy"] = "Copy",
        ["share.close"] = "Close",
        ["share.copied"] = "Copied to the clipboard.",
        ["share.failed"] = "The clipboard is not available. Try again.",

        ["notification.saved"] = "Saved to Downloads as {fileName}",
        ["notification.failed"] = "The download failed. Check your connection and try again.",
        ["notification.unavailable"] = "The server did not deliver the file. Try again later.",
        ["notification.not-saved"] = "The file could not be saved. Check the folder and free space.",

        ["consent.title"] = "About the ads in this app",
        ["consent.text"] = "This version shows placeholder ads that the app draws itself. No ad network is contacted and nothing " +
            "about you is sent anywhere.\n\nYour answer is kept on this computer only. The placeholders appear either way.",
        ["consent.accept"] = "Accept",
        ["consent.decline"] = "Decline",

        ["ad.badge"] = "Ad",
        ["ad.close"] = "Close ad",
        ["ad.banner"] = "Placeholder banner",
        ["ad.interstitial"] = "Placeholder interstitial",
        ["ad.rewarded"] = "Placeholder rewarded ad",
        ["ad.app-open"] = "Placeholder app-open ad",
        ["ad.headline"] = "Placeholder ad",
        ["ad.body"] = "A real ad would be shown here. This one sends nothing anywhere.",
        ["ad.action"] = "Learn more",
    };
}
