/*
 * Describes the transitions that the animators play, as immutable values handed to their
 * constructors. One record holds a single movement or fade, and the others group these by
 * operation: four for pages and sub-pages, two for pop-ups. The start value together with the end
 * value gives the length of the whole way, from which an animator works out how long the rest of
 * the way should take.
 */
namespace TessariaAddons;

/// <summary>Positions are in canvas sizes; the duration is in seconds for the whole way, on each axis.</summary>
public sealed record PositionAnimationParameter(
    Vector2 AnimationStartPosition, Vector2 AnimationEndPosition, float AbsolutDuration);

/// <summary>
/// The duration is for the whole way from start to end alpha. With 0 to 1 in 0.4 seconds, a fade
/// that begins at 0.75 has a quarter left and takes 0.1 seconds.
/// </summary>
public sealed record VisibilityAnimationParameter(float AnimationStartAlpha, float AnimationEndAlpha, float AbsolutDuration);

/// <summary>
/// Only showing places the page at its start position. The other three run from wherever the page
/// is, and their start positions serve just to measure the whole way.
/// </summary>
public sealed record PositionAnimatorParameters(
    PositionAnimationParameter ShowAnimationParameter,
    PositionAnimationParameter MoveOutAnimationParameter,
    PositionAnimationParameter MoveInAnimationParameter,
    PositionAnimationParameter HideAnimationParameter);

/// <summary>
/// When a sub-page is shown without animation, only the end position of the show parameter is used.
/// </summary>
public sealed record SubPagePositionAnimatorParameters(
    PositionAnimationParameter ShowAnimationParameter,
    PositionAnimationParameter MoveOutAnimationParameter,
    PositionAnimationParameter MoveInAnimationParameter,
    PositionAnimationParameter HideAnimationParameter);

/// <summary>
/// Hiding begins at the current opacity, so its start alpha counts only towards the duration.
/// </summary>
public sealed record AlphaAnimatorParameters(
    VisibilityAnimationParameter ShowAnimationParameter,
    VisibilityAnimationParameter HideAnimationParameter);
