/*
 * Checks how pages, sub-pages and pop-ups move or fade while they open and close, by stepping a
 * test app's clock and reading positions and opacity between steps. The tests go through the view
 * stacks of SampleViews, except the last, which drives the two animators directly with its own
 * parameters. State is read right after a call as well as after frames, so moving an assertion
 * across a Frame call changes what it proves.
 */
using static Tests.SampleViews;

namespace Tests;

public class TransitionTests
{
    private static readonly Vector2 _canvas = AppScene.Screen.Size;

    [Fact]
    public void A_page_slides_by_canvas_sizes_along_x_and_only_then_along_y()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);

        var page = views.OpenPage().SceneObject;
        Assert.Equal(new Vector2(_canvas.X, 0), page.LocalPosition);
        app.Frame(1);
        Assert.Equal(Vector2.Zero, page.LocalPosition);

        views.Pages.CloseLastView();
        app.Frame(1);
        // A whole second after the close the page still stands at zero; the move along y fills the
        // second after that.
        Assert.Equal(Vector2.Zero, page.LocalPosition);
        app.Frame(0.5f);
        Assert.InRange(page.LocalPosition.Y, -_canvas.Y + 1, -1);
        app.Frame(0.5f);
        Assert.True(page.IsDestroyed);
    }

    [Fact]
    public void A_move_out_that_is_cut_short_never_switches_the_page_off_and_the_way_back_takes_its_share_of_the_time()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        var page = views.OpenPage().SceneObject;
        app.Frame(2);
        views.OpenPage();
        app.Frame(0.2f);
        // The covered page leaves to the left, so its negated x over the canvas width is the part
        // of the way done.
        var share = -page.LocalPosition.X / _canvas.X;

        views.Pages.CloseLastView();
        app.Frame(share * 0.9f);
        Assert.True(page.LocalPosition.X < 0);
        // Together 0.9 and 0.11 make 1.01 shares, just past the end of the way back.
        app.Frame(share * 0.11f);
        Assert.Equal(0, page.LocalPosition.X);

        // A switch-off left over from the interrupted move would strike during these five seconds.
        app.Frame(5);
        Assert.True(page is { IsActive: true, IsInteractable: true });
    }

    [Fact]
    public void The_first_sub_page_is_there_at_once_and_the_next_comes_from_a_canvas_width_away()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        var stack = views.NewSubPageStack();

        Assert.Equal(stack.Parent.WorldRect, views.OpenSubPage<SubPage>(stack).SceneObject.WorldRect);
        Assert.Equal(new Vector2(_canvas.X, 0), views.OpenSubPage<SubPage>(stack).SceneObject.LocalPosition);
    }

    [Fact]
    public void A_pop_up_closed_while_it_fades_in_fades_out_from_there_in_its_share_of_the_time()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        var popUp = views.OpenPopUp(views.OpenPage().PopUpStack);
        var group = popUp.SceneObject.Get<Group>();
        Assert.Equal(0, group.Opacity);
        app.Frame(0.2f);
        var share = group.Opacity;

        popUp.Escape();
        app.Frame(share * 0.9f);
        Assert.Equal((false, false), (group.Interactable, popUp.IsDestroyed));
        // After 0.9 of its share about a tenth of the opacity is left, well under half.
        Assert.InRange(group.Opacity, 0, share / 2);
        app.Frame(share * 0.11f);
        Assert.True(popUp.IsDestroyed);
    }

    [Fact]
    public void A_transition_that_leads_nowhere_completes_at_once_and_that_of_a_destroyed_view_never()
    {
        using var app = new TestApp();
        // Start equals end here, so the duration of 1 must not delay completion: a frame of zero
        // seconds is enough.
        var nowhere = new PositionAnimationParameter(Vector2.Zero, Vector2.Zero, 1);
        var away = nowhere with { AnimationEndPosition = Vector2.UnitX };
        var slide = new PagePositionAnimator(new(nowhere, away, away, away));
        var fade = new PopUpAlphaAnimator(new(new(1, 1, 1), new(1, 0, 1)));
        var view = app.Show(new SceneObject("View").With(new Group()).With(slide).With(fade));
        var completions = 0;

        slide.Show(() => completions++);
        fade.Show(() => completions++);
        app.Frame(seconds: 0);
        Assert.Equal(2, completions);

        slide.Hide(() => completions++);
        fade.Hide(() => completions++);
        view.Destroy();
        app.Frame();
        app.Frame(5);
        Assert.Equal(2, completions);
    }
}
