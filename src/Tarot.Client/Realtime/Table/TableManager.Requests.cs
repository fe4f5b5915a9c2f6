/*
 * Sends the player's table requests and keeps the little state that must change along with them.
 * Join only stores a bet, which the PlayNow variants then send; the answers come back through
 * OnExtensionResponse, which changes the status and raises the events. Private-table searches
 * share one cooldown, driven by a timer that the constructor creates.
 */
using System.Runtime.CompilerServices;
using Com.Ondrel.Helper;
using Com.Ondrel.Utils.Timer;
using GameLogic.GameBotClient;

namespace Com.Ondrel.Smartfox.Table;

public abstract partial class TableManager
{
    /// <summary>The seconds between two requests for the private-table list.</summary>
    public const int SearchCooldown = 5;

    private readonly TimerManagerX.TimerX _cooldownTimer;
    private int _cooldownLeft;

    /// <summary>Remembers the bet and prepares its seats; sends nothing.</summary>
    public void Join(int betId)
    {
        BetId = betId;
        InitializePlayerData(betId);
    }

    public void JoinWithBoost() => PlayNow(boost: true);

    public void JoinWithoutBoost() => PlayNow(boost: false);

    public void StartTutorial() => PlayNow(boost: false);

    public void PlayNowIngame()
    {
        // A game in progress must not be abandoned for a new table by this route.
        if (Status == TableStatus.Playing)
            return;

        // Without it the new table would open with no waiting room; only a request that goes out sets it.
        PlayNow(boost: false, MatchMakingController.SetPrematch);
    }

    public void Replay()
    {
        MatchMakingController.SetPrematch();
        Send(TableCommand.Replay);
    }

    public void PlayWithBot()
    {
        // Bots are asked for only while seated with no game running; in any other status the call
        // does nothing.
        if (Status == TableStatus.NotPlaying)
            Send(TableCommand.PlayWithNpc);
    }

    /// <summary>Asks to leave; <see cref="Status"/> changes with the server's answer.</summary>
    public void Leave()
    {
        // This must come before ResetData, which sets Type to -1 and so would make a special table
        // look like an ordinary one.
        GlobalManager.controller?.IsShowFreeAds = Game.IsPlayedGame && !IsSpecialTable;
        ResetData(replay: false);
        HasJoinedArena = RankedMatch = false;
        SurpriseCategoryId = 0;
        StopBotCountdown();
        Send(TableCommand.LeaveTable);
        // During a tutorial the local server has to hear of the leave as well, so the same command
        // is also fired as an event.
        if (TutorialValidateController is { IsAvailable: true })
            FireNow(RequestToOfflineTableCommandEventArgs.Create(TableCommand.LeaveTable, null));
    }

    public void CancelFindMatch() => Send(TableCommand.CancelFindingMatch);

    public void CreatePrivate(int betId, string password)
    {
        // The next join sees this flag, clears it and fires the confirmation event.
        _awaitsConfirmation = true;
        Send(TableCommand.CreatePrivate, new() { ["bi"] = betId, ["p"] = password });
    }

    public void JoinPrivate(int tableId, string password)
    {
        _awaitsConfirmation = true;
        Send(TableCommand.JoinPrivate, new() { ["ti"] = tableId, ["p"] = password });
    }

    public void SubscribePrivate() => SendSearch(TableCommand.SubscribePrivate, null);

    public void SearchPrivate(string creatorName) =>
        SendSearch(TableCommand.UpdatePrivate, new() { ["sn"] = creatorName });

    public bool IsSearchCooldown() => _cooldownLeft > 0;

    private void PlayNow(bool boost, Action? beforeSending = null, [CallerMemberName] string caller = "")
    {
        // A bet of 0 means that none was chosen, as after a full leave. The check precedes
        // beforeSending, so a refused request changes no match-making state; the log names the
        // public method that called.
        if (BetId == 0)
        {
            ServiceLogger.Instance.Log($"[{caller}] betId is 0", Environment.StackTrace, "Warning");
            return;
        }
        beforeSending?.Invoke();
        Send(TableCommand.PlayNow, new DataObject { ["bi"] = BetId }.With("br", true, when: boost));
    }

    private void SendSearch(int command, DataObject? parameters)
    {
        // A request made during the cooldown is dropped, not delayed. Subscribing and searching
        // share the same count, so either one blocks the other.
        if (IsSearchCooldown())
            return;
        Send(command, parameters);
        _cooldownLeft = SearchCooldown;
        _cooldownTimer.StartTimer();
    }

    private void OnSearchDelayUpdate()
    {
        // With 5 seconds left and 2 periods passed, 3 remain; at zero or below the timer is reset
        // and searching is allowed again.
        _cooldownLeft -= _cooldownTimer.PeriodsPassed;
        if (_cooldownLeft <= 0)
            _cooldownTimer.ResetTimer();
    }
}
