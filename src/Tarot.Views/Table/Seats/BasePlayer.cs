/*
 * Holds what one seat knows and decides what it shows. SetPlayerData stores the record and blanks
 * the seat; UpdatePlayerInfo must follow to fill it. No record means a hidden seat, a record
 * without data means a free place that may offer an invitation, and a record with data shows its
 * occupant. SetCountTime keeps the ring, the ticking sound and the timer that ends the sound in
 * step.
 */
using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Utils;
using GameLogic.Arena;
using GameLogic.Audio;
using GameLogic.Tutorial;

namespace Com.Ondrel.View.InGame.Player;

/// <summary>One seat of a table: who sits there, their score, and their countdown.</summary>
public abstract partial class BasePlayer : TableView
{
    private const int MAX_NAME_LEN = 10;
    private const float TickingFrom = 2 / 3f;
    private const int OfflineAvatar = 0;

    private Tween? _clockTimer;

    /// <summary>The player wants to see who sits here; only another person or themselves, online.</summary>
    public event Action<BasePlayerInfo>? ProfileRequested;

    /// <summary>The player wants to invite a friend to this empty seat.</summary>
    public event Action<BasePlayer>? InviteRequested;

    /// <summary>The player wants to send a gift to this seat.</summary>
    public event Action<BasePlayer>? SurpriseRequested;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    [Inject]
    public ITutorialGame? TutorialGameController { get; set; }

    [Inject]
    public ITutorialAvailability? TutorialValidateController { get; set; }

    public BasePlayerInfo? PlayerInfoData { get; private set; }

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, so the node
    /// is pinned only once a place is assigned.
    /// </summary>
    public TablePlace Place
    {
        get;
        set
        {
            field = value;
            Node.Pinned(value.Edge, value.Seat.X, value.Seat.Y);
            ShowChatPlace.Position = value.Inward;
        }
    } = TablePlace.Of(0, TablePlace.Count);

    public float Score
    {
        get;
        set => _scoreLabel.Text = Points.Write(field = value);
    }

    /// <summary>The table waits for this seat. It shows even where no clock runs.</summary>
    public bool HasTurn
    {
        get;
        protected set => ShowTurn(field = value);
    }

    /// <summary>
    /// The plate doubles as the flag for an occupied seat: ShowOccupant turns it on and
    /// ClearOccupant turns it off.
    /// </summary>
    protected bool IsShowingOccupant => _plate.Node.Active;

    /// <summary>
    /// Either controller may be absent, and that counts as no practice game.
    /// </summary>
    private bool IsPractice =>
        TutorialValidateController is { IsAvailable: true } && TutorialGameController is { IsInTutorialGame: true };

    /// <summary>Without a record the seat is not at this table: it cannot be seen or clicked.</summary>
    public void SetPlayerData(BasePlayerInfo? info)
    {
        PlayerInfoData = info;
        Node.Active = true;
        Node.Group.SetVisible(info is not null);
        ResetPlayer();
    }

    /// <summary>Starts the countdown of so many seconds, or stops it with 0. An offline table has no clocks.</summary>
    public void SetCountTime(int time, int skip = 0, bool isForce = false)
    {
        // The timer of the previous countdown has to go first, or it would silence the ticking of
        // the new one halfway.
        _clockTimer?.Kill();
        if (time <= 0)
        {
            PlayerClock.StopTime(isForce);
            StopTicking();
        }
        else if (!Game.IsOffline)
        {
            // The ring runs one second short of the time given: 15 seconds start it at 14.
            PlayerClock.StartTime(time - 1, skip, Game.ReplayDelay);
            _clockTimer = Tween.After(this, time - 1, StopTicking);
            // The ticking waits for two thirds of the time, so with 15 seconds it begins after 10.
            AudioController.Play(SoundId.TimerSound, loop: true, delay: time * TickingFrom);
        }
    }

    public void ActiveEffect() => _activeEffect.Show();

    /// <summary>
    /// PlayerInfoData survives this, so UpdatePlayerInfo can fill the seat again from the same
    /// record.
    /// </summary>
    public virtual void ResetPlayer()
    {
        ResetDataGame();
        ClearOccupant();
        _inviteButton.Node.Active = false;
        _name.Text = "";
    }

    public void ResetDataGame()
    {
        SetCountTime(0);
        (Score, HasTurn) = (0, false);
    }

    public void UpdatePlayerInfo()
    {
        if (PlayerInfoData is not { } player)
            return;
        // ShowOccupant does not touch the group mark for an NPC, so it relies on the seat being
        // cleared here.
        ClearOccupant();
        if (player.HasData)
        {
            ShowOccupant(player);
            return;
        }
        _name.Text = Texts.Get("GAME_PLAYER_NAME");
        // A penalty only disables the button; whether it is seen is decided by CheckInvitation.
        _inviteButton.IsEnable = !TableModules.Bets.IsPenalty;
        CheckInvitation();
    }

    /// <summary>
    /// Every condition must hold. A bet that GetBet returns as null does not forbid the invitation;
    /// only one with AllowInvitation false does.
    /// </summary>
    public void CheckInvitation() =>
        _inviteButton.Node.Active =
            PlayerInfoData is { HasData: false }
            && !Game.IsOffline
            && !ArenaController.Joined
            && Table is { IsFindMatch: false, RankedMatch: false }
            && TableModules.Bets.GetBet(Table.BetId) is not { AllowInvitation: false };

    protected void StopTicking() => AudioController.Stop(SoundId.TimerSound);

    protected override void OnChangeLanguage()
    {
        // Only the placeholder is translated; the name of an occupant stays as it is.
        if (PlayerInfoData is { HasData: false })
            _name.Text = Texts.Get("GAME_PLAYER_NAME");
    }

    private void ClearOccupant()
    {
        _avatar.Hide();
        _groupIcon.Reset();
        _leagueMedal.Reset();
        _rankMedal.Reset();
        _plate.Node.Active = _sendSurpriseButton.Node.Active = false;
    }

    private void ShowOccupant(BasePlayerInfo player)
    {
        Node.Active = _plate.Node.Active = true;
        _inviteButton.Node.Active = false;
        _sendSurpriseButton.Node.Active = !Game.IsOffline && !IsPractice;
        _name.Text = StringUtils.CutDownTextByLength(player.Name, MAX_NAME_LEN, "...");
        _avatar.Show();
        // An NPC is drawn from its own avatar number and gets no group mark or medals, so the
        // account lookups below are skipped.
        if (player.IsNPC)
        {
            _avatar.UpdateNPCData(player.NPCAvatar);
            _leagueMedal.Reset();
            _rankMedal.Reset();
            return;
        }
        _groupIcon.UpdateData(player.AccountId);
        if (Game.IsOffline)
            _avatar.UpdateNPCData(OfflineAvatar);
        else
            _avatar.UpdateData(player.AccountId);
        _rankMedal.Reset();
        _leagueMedal.UpdateData(player.AccountId);
        // During an arena the medal follows the arena's variant, not the one of the table.
        _rankMedal.UpdateData(ArenaController.Joined ? ArenaController.VariantId : Table.Variant, player.AccountId);
    }
}
