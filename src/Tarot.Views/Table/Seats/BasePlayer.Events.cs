/*
 * Ties a seat to the events of the game and the table, and narrows them to the player who sits
 * here. Joins and resets refresh the seat only when they name its own record, while the end of a
 * game or leaving the table blanks it. A changed bet only has the invite button checked again.
 */
using Com.Ondrel.Smartfox.Game.Common;
using GameLogic.Audio;
using GameLogic.Game;
using GameLogic.Table;
using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.InGame.Player;

public abstract partial class BasePlayer
{
    protected override void OnAddEvent()
    {
        Game.PlayerJoinHandler += OnPlayerJoinHandler;
        Game.PlayerLeaveHandler += OnPlayerLeaveHandler;
        Game.PlayerResetHandler += OnPlayerResetHandler;
        Game.GameEndHandler += OnGameOver;
        Table.TableLeaveHandler += OnGameOver;
        _avatar.ClickAvatarHandler += OnClickAvatar;
        Listen<PauseTutorialGuideEventArgs>(PauseClock);
        Listen<ResumeTutorialGuideEventArgs>(ResumeClock);
        Listen<UpdateBetEventArgs>(OnUpdateBet);
        Listen<FindMatchStartEventArgs>(CheckInvitation);
    }

    private void OnUpdateBet(UpdateBetEventArgs e)
    {
        if (e.BetId == Table.BetId)
            CheckInvitation();
    }

    protected override void OnRemoveEvent()
    {
        Game.PlayerJoinHandler -= OnPlayerJoinHandler;
        Game.PlayerLeaveHandler -= OnPlayerLeaveHandler;
        Game.PlayerResetHandler -= OnPlayerResetHandler;
        Game.GameEndHandler -= OnGameOver;
        Table.TableLeaveHandler -= OnGameOver;
        _avatar.ClickAvatarHandler -= OnClickAvatar;
    }

    private void OnPlayerJoinHandler(object? sender, PlayerEventArgs e)
    {
        if (e.Player != PlayerInfoData)
            return;
        // The new occupant must not inherit a score, turn or countdown, so these go before the
        // seat is filled.
        ResetDataGame();
        UpdatePlayerInfo();
    }

    private void OnPlayerLeaveHandler(object? sender, PlayerEventArgs e)
    {
        // Asked in each seat that hears the event, not just the leaver's, because the ticking is
        // stopped by its sound id and not by seat.
        if (e.Player == Game.ActivePlayer)
            StopTicking();
        OnPlayerResetHandler(sender, e);
    }

    private void OnPlayerResetHandler(object? sender, PlayerEventArgs e)
    {
        if (e.Player == PlayerInfoData)
            UpdatePlayerInfo();
    }

    private void OnGameOver(object? sender, object e) => ResetPlayer();

    private void OnClickAvatar()
    {
        if (!Game.IsOffline && PlayerInfoData is { UserInfoData: not null, IsNPC: false } player)
            ProfileRequested?.Invoke(player);
    }

    private void PauseClock()
    {
        AudioController.PauseSound(SoundId.TimerSound);
        // This timer silences the ticking. Left running, it would fire while the paused ring still
        // had time to show.
        _clockTimer?.Pause();
        PlayerClock.PauseTimer();
    }

    private void ResumeClock()
    {
        _clockTimer?.Play();
        PlayerClock.ResumeTimer();
    }
}
