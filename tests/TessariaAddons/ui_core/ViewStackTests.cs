/*
 * Checks the rules of the page, sub-page and pop-up stacks: what the back key closes, which views
 * stay active or interactable, when closed views are destroyed, and when closing brings up an ad.
 * A stack changes its contents at once, while the switching off or destruction of a view waits for
 * its transition. The tests therefore assert once right after a call and again after _longEnough
 * seconds.
 */
using static Tests.SampleViews;

namespace Tests;

public class ViewStackTests
{
    private const float _longEnough = 5;

    [Fact]
    public void A_covered_page_is_switched_off_and_the_back_key_brings_it_back()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        // With no page open the back key must do nothing, although CloseLastView on the same empty
        // stack throws.
        app.PressBack();
        var first = views.OpenPage();
        app.Frame(_longEnough);

        var second = views.OpenPage();
        // The covered page stops taking input at once but stays active, and so visible, until the
        // transition is over.
        Assert.Equal((true, false), (first.SceneObject.IsActive, first.SceneObject.IsInteractable));
        app.Frame(_longEnough);
        Assert.False(first.SceneObject.IsActive);
        Assert.Equal([first, second], views.Pages);

        app.PressBack();
        Assert.Equal([first], views.Pages);
        Assert.Equal((true, false, false), (first.SceneObject.IsInteractable, second.SceneObject.IsInteractable, second.IsDestroyed));
        app.Frame(_longEnough);
        Assert.True(second.IsDestroyed);
        Assert.Equal(app.Runtime.Screen.Bounds, first.SceneObject.WorldRect);
    }

    [Fact]
    public void The_back_key_closes_the_top_pop_up_alone()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        var stack = views.NewSubPageStack();
        var subPage = views.OpenSubPage<SubPage>(stack);
        var lower = views.OpenPopUp(subPage.PopUpStack);
        var upper = views.OpenPopUp(subPage.PopUpStack);

        app.PressBack();
        app.Frame(_longEnough);

        Assert.True(upper.IsDestroyed);
        // The pop-ups were opened through the sub-page, yet they are found in the parent page's
        // stack: the two share it.
        Assert.Equal([lower], stack.ParentPage.PopUpStack);
        Assert.Equal([stack.Parent, lower.SceneObject], Assert.Single(views.Pages).SceneObject.Children);
        Assert.True(lower.SceneObject.IsInteractable && subPage.SceneObject.IsInteractable);
    }

    [Fact]
    public void Returning_to_a_class_stops_at_the_nearest_and_destroys_what_lies_between_without_a_transition()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        var stack = views.NewSubPageStack();
        BaseSubPageView[] lists = [views.OpenSubPage<ListSubPage>(stack), views.OpenSubPage<ListSubPage>(stack)];
        // ToList matters: a lazy query would open three more sub-pages when it is enumerated
        // below.
        var above = Enumerable.Range(0, 3).Select(_ => views.OpenSubPage<SubPage>(stack)).ToList();
        app.Frame(_longEnough);

        Assert.True(stack.CloseViewTo<ListSubPage>());
        app.Frame();

        Assert.Equal(lists, stack);
        // After a single frame the two lower views are gone, while the top one still exists
        // because it leaves with a transition.
        Assert.Equal([true, true, false], above.Select(view => view.IsDestroyed));
        app.Frame(_longEnough);
        // Two children are left: the farther list, covered and switched off, and the nearer one,
        // back in use.
        Assert.Equal([false, true], stack.Parent.Children.Select(child => child is { IsActive: true, IsInteractable: true }));
    }

    [Fact]
    public void A_close_that_cannot_be_changes_nothing()
    {
        using var app = new TestApp();
        using var views = new SampleViews(app);
        Assert.Throws<InvalidOperationException>(views.Pages.CloseLastView);
        var stack = views.NewSubPageStack();
        Assert.Throws<InvalidOperationException>(stack.CloseLastView);
        Assert.Throws<InvalidOperationException>(stack.ParentPage.PopUpStack.CloseLastView);
        var only = views.OpenSubPage<SubPage>(stack);

        // No ListSubPage is open, so the result is false; a SubPage is open but already on top,
        // which throws instead.
        Assert.False(stack.CloseViewTo<ListSubPage>());
        Assert.Throws<InvalidOperationException>(() => stack.CloseViewTo<SubPage>());

        Assert.Equal([only], stack);
        Assert.True(only.SceneObject.IsInteractable);
    }

    [Theory]
    [InlineData("page", true)]
    [InlineData("sub-page", true)]
    [InlineData("sub-page that wants none", false)]
    [InlineData("pop-up", false)]
    [InlineData("to the list", false)]
    public void Only_closing_the_last_page_or_sub_page_asks_for_an_interstitial(string closed, bool showsAd)
    {
        using var app = new TestApp(new() { Ads = true });
        using var views = new SampleViews(app);
        var isLoaded = false;
        app.Host.Max.FullScreenAds(FullScreenFormat.Interstitial).Loaded += () => isLoaded = true;
        // Without a loaded interstitial the cases that expect no ad would pass for the wrong
        // reason.
        app.RunUntil(() => isLoaded);
        var stack = views.NewSubPageStack();
        views.OpenSubPage<ListSubPage>(stack);
        var top = views.OpenSubPage<SubPage>(stack);
        if (closed == "sub-page that wants none")
        {
            top.NeedShowAdsOnClose = false;
        }

        // The pop-up arm opens its pop-up while the switch is evaluated, so it is already there
        // when close runs. Both sub-page cases fall to the last arm and differ by the flag set
        // above.
        Action close = closed switch
        {
            "page" => stack.ParentPage.Escape,
            "pop-up" => views.OpenPopUp(top.PopUpStack).Escape,
            "to the list" => () => stack.CloseViewTo<ListSubPage>(),
            _ => top.Escape,
        };
        close();
        app.FinishTransitions();

        Assert.Equal(showsAd, app.Sees(app.Text("ad.close")));
    }
}
