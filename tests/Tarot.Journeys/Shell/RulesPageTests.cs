/*
 * Tests the fade of a single rules page on a bare stage, whose clock is advanced by hand instead
 * of starting a whole game. The constructor shows the page and lets a second pass, so each test
 * begins with a page that has finished appearing.
 */
using Com.Ondrel.View.Popup;

namespace Tarot.Journeys.Shell;

public sealed class RulesPageTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly TutorialPage _page = new("TUTORIAL_RULES_1", new Node());

    public RulesPageTests()
    {
        _stage.Show(_page);
        _page.Show();
        _stage.Host.Advance(1);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_animated_hide_fades_the_page_out_over_half_a_second_before_it_goes()
    {
        _page.Hide(animated: true);
        // Half of the fade: the page must be partly transparent and still active. Another 0.35 s
        // makes 0.6 s, just past its end.
        _stage.Host.Advance(0.25);
        Assert.True(_page.Node.Active);
        Assert.InRange(_page.Node.WorldOpacity, 0.1f, 0.9f);

        _stage.Host.Advance(0.35);
        Assert.False(_page.Node.Active);
    }

    [Fact]
    public void A_page_shown_again_during_its_fade_out_stays()
    {
        _page.Hide(animated: true);
        _stage.Host.Advance(0.25);
        _page.Show();
        // The first fade would have ended 0.25 s into this second, so an ending that was not
        // cancelled would have switched the page off by now.
        _stage.Host.Advance(1);
        Assert.True(_page.Node.Active);
        Assert.Equal(1, _page.Node.WorldOpacity, 0.01f);
    }
}
