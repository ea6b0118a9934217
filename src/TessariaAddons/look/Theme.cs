/*
 * Holds the shared look of the app: text looks, colours, sizes and animation parameters, which Kit
 * and the screens read. A TextLook is immutable, and the looks derived from it are changed copies,
 * so calls can be chained without touching the shared look they start from. Theme's static fields
 * are built in the order they are written, and several use earlier ones. A field moved above one
 * it uses would read that one as null or zero.
 */
namespace TessariaAddons;

/// <summary>How a text looks.</summary>
public sealed record TextLook(TextStyle Style, Color Color)
{
    public TextLook Centered => this with { Style = Style with { Alignment = Align.Center } };

    /// <summary>Reads markup. Never for a text from the catalogue.</summary>
    public TextLook Rich => this with { Style = Style with { LinkColor = Theme.Accent } };

    /// <summary>
    /// Leaves MinSize as it is, whereas Fitted sets the line count to 1; of the two, the later call
    /// in a chain decides the number of lines.
    /// </summary>
    public TextLook Lines(int count) => this with { Style = Style with { MaxLines = count } };

    /// <summary>One line that shrinks a little before it is cut.</summary>
    public TextLook Fitted(float minSize) => this with { Style = Style with { MaxLines = 1, MinSize = minSize } };
}

/// <summary>Every colour, text size, distance and transition of the app.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Margin = 16;
    public const float WideGap = 24;

    public const float Radius = 16;
    public const float SmallRadius = 10;
    public const float TinyRadius = 5;

    public const float ButtonHeight = 56;
    public const float BarHeight = 56;
    public const float IconSize = 24;
    public const float PictureAspect = 16f / 9;

    /// <summary>
    /// Shared by each slide that moves, so the incoming and outgoing views stay in step.
    /// </summary>
    private const float _slideSeconds = 0.26f;
    private const float _fadeSeconds = 0.16f;

    public static readonly Color Ground = Color.FromRgb(0x0E1118);
    public static readonly Color Card = Color.FromRgb(0x1A1F2B);
    public static readonly Color Raised = Color.FromRgb(0x282F40);
    public static readonly Color Faint = Color.FromRgb(0x4B556C);
    public static readonly Color Muted = Color.FromRgb(0xA5AFC3);
    public static readonly Color Ink = Color.FromRgb(0xF2F5FA);
    public static readonly Color Accent = Color.FromRgb(0x45DBA5);
    public static readonly Color AccentWash = Color.FromRgb(0x1C3B38);
    public static readonly Color OnAccent = Color.FromRgb(0x06231A);
    public static readonly Color Warning = Color.FromRgb(0xFFB86B);
    public static readonly Color Scrim = Color.Black.Faded(0.66f);

    public static readonly PressColors MainPress = new(Accent, Color.FromRgb(0x6BE8BC), Color.FromRgb(0x34BD8B));
    public static readonly PressColors QuietPress = new(Raised, Color.FromRgb(0x343D52), Color.FromRgb(0x202636));
    public static readonly PressColors CardPress = new(Card, Color.FromRgb(0x232A3A), Color.FromRgb(0x151924));
    /// <summary>
    /// Uses Ink faded to 0.07 and 0.13 instead of fixed colours, so the same set works over Ground,
    /// Card or another surface.
    /// </summary>
    public static readonly PressColors BarePress = new(default, Ink.Faded(0.07f), Ink.Faded(0.13f));

    public static readonly TextLook Display = new(new TextStyle(30, 600), Ink);
    public static readonly TextLook Title = new(new TextStyle(21, 600), Ink);
    public static readonly TextLook Strong = new(new TextStyle(16, 600), Ink);
    public static readonly TextLook Body = new(new TextStyle(16), Ink);
    public static readonly TextLook Quiet = Body with { Color = Muted };
    public static readonly TextLook Prose = new(new TextStyle(16) { LineSpacing = 1.25f }, Color.FromRgb(0xCBD3E1));
    public static readonly TextLook Caption = new(new TextStyle(13), Muted);
    public static readonly TextLook Heading = new(new TextStyle(13, 600), Muted);
    /// <summary>
    /// Starts at Strong's size of 16 on one line and may shrink to 13 before it is cut.
    /// </summary>
    public static readonly TextLook ButtonText = Strong.Centered.Fitted(13);
    /// <summary>
    /// Heading's weight and size of 13 in the accent colour, shrinking to 11 at the least.
    /// </summary>
    public static readonly TextLook SmallButtonText = (Heading with { Color = Accent }).Centered.Fitted(11);
    public static readonly TextLook TabText = Caption.Centered.Fitted(11);

    // A new view comes in from the right over the old one, which gives way by a quarter.
    private static readonly PositionAnimationParameter _enter = new(Vector2.UnitX, Vector2.Zero, _slideSeconds);
    private static readonly PositionAnimationParameter _leave = new(Vector2.Zero, Vector2.UnitX, _slideSeconds);
    private static readonly PositionAnimationParameter _giveWay = new(Vector2.Zero, -Vector2.UnitX / 4, _slideSeconds);
    /// <summary>
    /// Starts at -0.25, exactly where _giveWay stops, so the old view returns without a jump.
    /// </summary>
    private static readonly PositionAnimationParameter _comeBack = new(-Vector2.UnitX / 4, Vector2.Zero, _slideSeconds);
    /// <summary>
    /// Both ends are zero and it lasts no time, so the view is in place at once.
    /// </summary>
    private static readonly PositionAnimationParameter _appear = new(Vector2.Zero, Vector2.Zero, 0);

    /// <summary>
    /// The order is entering, being covered, being uncovered and leaving.
    /// </summary>
    public static readonly PositionAnimatorParameters PageSlides = new(_enter, _giveWay, _comeBack, _leave);

    /// <summary>The first page is there with the window, and leaves under the one that follows it.</summary>
    public static readonly PositionAnimatorParameters FirstPageSlides = new(_appear, _giveWay, _comeBack, _giveWay);

    public static readonly SubPagePositionAnimatorParameters SubPageSlides = new(_enter, _giveWay, _comeBack, _leave);
    public static readonly AlphaAnimatorParameters PopUpFades = new(new(0, 1, _fadeSeconds), new(1, 0, _fadeSeconds));

    /// <summary>A progress bar ends full whatever the outcome, so its colour has to tell.</summary>
    public static Color BarFill(bool hasFailed) => hasFailed ? Warning : Accent;
}
