/*
 * Puts the gallery of controls on the stage and works it by pointer, wheel and keys, comparing
 * values and taking snapshots; two more journeys follow short effects from their start to their
 * removal. The gallery journeys go through ShowGallery, and their later steps build on the state
 * that earlier ones left, so the order of clicks and keys is part of each check.
 */
using Com.Ondrel.View.Component.Particle;
using Com.Ondrel.View.InGame.Tarot.Player;

namespace Tarot.Journeys.Theme;

public class ControlsJourneys
{
    [Fact]
    public async Task Every_control_is_drawn_in_each_of_its_states()
    {
        await using var game = await Journey.Start();
        var gallery = await ShowGallery(game);

        await game.Click("Tabs/Amis");
        await game.Click("French");
        await game.Click("Slider");
        await game.Type("ControlsGallery/Name", "Éléonore");
        await game.Do(() => gallery.Reasons.SetDefault(1));
        // The pointer can be on one control at a time: a button under it, then held down.
        game.Host.Hover(game.Find("Hovered").WorldBounds.Center);
        // The wait gives the change of look time to finish before the state is read and the
        // picture taken.
        await game.Wait(0.5);
        Assert.Equal(ButtonState.Highlighted, game.Find("Hovered").Get<Tarot.Views.Theme.ThemedButton>()?.State);
        await game.Snapshot("Controls-hovered");
        // Presses without releasing, so the button stays held through the wait and the snapshot.
        // The release below must come before the next click.
        await game.Do(() => Stage.Current.Input.Press());
        await game.Wait(0.5);
        Assert.Equal(ButtonState.Pressed, game.Find("Hovered").Get<Tarot.Views.Theme.ThemedButton>()?.State);
        await game.Snapshot("Controls-pressed");
        await game.Do(() => Stage.Current.Input.Release());
        await game.Click("Dropdown");
        game.Host.Hover(game.Find("DropdownList/Option").WorldBounds.Center);
        await game.Wait(1);

        // The codes (emo2) and (emo14) leave no text behind, only the spaces on either side of
        // them, and the <b> that was typed stays as plain characters.
        Assert.Equal("Bien joué !  <b>", game.Find("ControlsGallery/Line").Get<Label>()?.PlainText);
        await game.Snapshot("Controls");
    }

    [Fact]
    public async Task Controls_answer_the_wheel_and_the_keys()
    {
        await using var game = await Journey.Start();
        var gallery = await ShowGallery(game);

        // Amis is the first tab, so one press of Right leads to index 1.
        await game.Click("Tabs/Amis");
        await game.Press(Key.Right);
        await game.Click("Picker/Back");
        await game.Scroll("Picker", -1);
        await game.Click("Slider");
        await game.Press(Key.Left);
        await game.Scroll("Pager", 1);
        // This Right must move the pager that the wheel has just turned, and not the tabs, which
        // are still expected at index 1.
        await game.Press(Key.Right);
        Assert.Equal(
            (1, 4, 45f, 2),
            (gallery.Tabs.Index, gallery.Players.ValueSelect, gallery.Volume.Value, gallery.Pages.Index)
        );

        // The first Down reaches the first reason and the second reaches "Insultes"; Enter then
        // picks it and closes the list.
        await game.Click("Dropdown");
        await game.Press(Key.Down);
        await game.Press(Key.Down);
        await game.Press(Key.Enter);
        Assert.Equal(("Insultes", false), (game.TextOf("Dropdown"), gallery.Reasons.IsShowDropDown));

        await game.Click("FailedList/Retry");
        // The retry shows rank 1 alone, and 9000 divided by 1 is the amount on its row.
        await game.Reads("FailedList", "9000");
        await game.Scroll("Ranking", 1);
        // The text 10000 can only be the rank of the last row, as the chips there come to 0.
        await game.Press(Key.End);
        await game.Reads("Ranking", "10000");
    }

    [Fact]
    public async Task A_gain_is_counted_into_the_balance_and_then_goes()
    {
        await using var game = await Journey.AtHome();

        await game.Do(() => Stage.Current.Root.AddChild(new ParticleBigChip()).Show(250, 1000));
        // The gain of 250 stays in view beside the balance, which has risen from 1000 to 1250.
        await game.Reads(nameof(ParticleBigChip), "250 1250");
        await game.Snapshot("BigChip");
        Assert.Equal(1, ParticleBigChip.InstanceCount);

        await game.Hides(nameof(ParticleBigChip));
        // One more step runs after the particle has gone from view, and only then must the count
        // of instances be back at 0.
        await game.Step();
        Assert.Equal(0, ParticleBigChip.InstanceCount);
    }

    [Fact]
    public async Task A_seat_flourish_pops_up_and_then_goes()
    {
        await using var game = await Journey.AtHome();
        Node effect = null!;
        // Keeps the node itself, because once the flourish is destroyed it can no longer be found
        // on the stage.
        await game.Do(() => effect = Stage.Current.Root.AddChild(new SeatEffect(TarotEffect.ParticlePetit)).Node);
        await game.Wait(1);
        Assert.True(effect is { IsDestroyed: false, Scale.X: > 0.9f }, "The flourish has grown to its size.");

        await game.Until(() => effect.IsDestroyed, 5, "the flourish is gone");
    }

    /// <summary>
    /// Adds the gallery on a high layer after the start has had time to pass, then steps once, so
    /// callers receive it attached and with its Tabs set.
    /// </summary>
    private static async Task<ControlsGallery> ShowGallery(Journey game)
    {
        await game.Wait(5);
        ControlsGallery gallery = null!;
        await game.Do(() => Stage.Current.AddPersistent(gallery = new(), layer: 800));
        await game.Step();
        return gallery;
    }
}
