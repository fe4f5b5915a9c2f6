/*
 * Drives the pointer through the headless host and checks which node hears what. Card builds a
 * button of 300 by 520 units whose events write lines such as "enter first" into _heard; the tests
 * compare that log, or ask Stage.Input.AreaAt what lies under a point. Points are counted from the
 * middle of the stage, where a card is centred unless it is placed elsewhere.
 */
namespace Tarot.Engine.Tests.Inputs;

public class InputTests : StageTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void The_pointer_finds_the_topmost_of_rotated_overlapping_nodes()
    {
        Show(new Node("", Card("below"), Card("above").Rotated(90)));

        // An upright card reaches 150 sideways and 260 up, a turned one 260 sideways and 150 up.
        // So (0, 0) meets the upper card, (0, 240) only the lower one, and (240, 240) neither.
        Host.Click(new Vector2(0, 0));
        Host.Click(new Vector2(0, 240));
        Host.Click(new Vector2(240, 240));

        Assert.Equal(["click above", "click below"], _heard.Where(what => what.StartsWith("click")));
    }

    [Fact]
    public void A_release_goes_to_the_pressed_node_and_a_node_that_moves_away_is_left()
    {
        var second = Card("second").At(400, 0);
        Show(new Node("", Card("first"), second));

        Host.Drag(default, new(400, 0));
        second.At(900, 0);
        // Under a pointer that stands still, what moves away is seen within a tenth of a second.
        Host.Advance(0.1);

        // No click is in the list, because the release came over another card than the press.
        Assert.Equal(["enter first", "down first", "exit first", "enter second", "up first", "exit second"], _heard);
    }

    [Fact]
    public void Clicks_that_arrive_within_one_frame_all_count()
    {
        Show(Card("card"));
        Stage.Input.MoveTo(default);
        for (var i = 0; i < 5; i++)
        {
            Stage.Input.Press();
            Stage.Input.Release();
        }

        // No frame ran between the presses, so reading only the button's latest state here would
        // lose clicks.
        Host.Step();

        Assert.Equal(5, _heard.Count(what => what == "click card"));
    }

    [Fact]
    public void Groups_clips_and_veils_decide_what_the_pointer_reaches()
    {
        var card = Card("card");
        var group = Show(new Node("", card).Sized(100).Clipped());
        Assert.Null(Stage.Input.AreaAt(new(0, 100)));

        group.Group.BlocksPointer = false;
        Assert.Null(Stage.Input.AreaAt(default));

        (group.Group.BlocksPointer, group.Group.Interactable) = (true, false);
        Host.Click(card);
        Assert.DoesNotContain("click card", _heard);

        Show(new Spotlight { Hole = Show(new Node().Sized(20)) }.Fill());
        Assert.Same(card, Stage.Input.AreaAt(default));
        // (30, 30) is inside the clip, which reaches 50, but outside the hole, which reaches 10:
        // it is the spotlight that covers the card here.
        Assert.NotSame(card, Stage.Input.AreaAt(new(30, 30)));
    }

    [Fact]
    public void A_list_scrolls_under_its_buttons_glides_and_springs_back()
    {
        var list = new ScrollArea().Sized(400, 600);
        list.Content.Tall(3000).AddChild(Card("row").Anchored(Anchors.Top));
        Show(list);

        Host.Drag(default, new(0, 200));
        var released = list.Offset;
        Host.Until(() => !list.IsMoving);
        Assert.InRange(list.Offset, released + 100, list.MaxOffset);
        // The drag began on the row, yet it counts as scrolling and not as a click.
        Assert.DoesNotContain("click row", _heard);

        Host.Wheel(default, 100);
        Host.Until(() => !list.IsMoving);
        Host.Drag(default, new(0, -200));
        Assert.True(list.Offset < 0);
        Host.Until(() => list.Offset == 0, seconds: 2);
    }

    private Button Card(string name)
    {
        var button = new Button().Sized(300, 520);
        button.Entered += _ => _heard.Add($"enter {name}");
        button.Exited += _ => _heard.Add($"exit {name}");
        button.Pressed += _ => _heard.Add($"down {name}");
        button.Released += _ => _heard.Add($"up {name}");
        button.Clicked += _ => _heard.Add($"click {name}");
        return button;
    }
}
