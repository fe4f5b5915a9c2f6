using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Arena;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.Smartfox.Report;
using Com.Ondrel.WebService.Application;
using Com.Ondrel.WebService.Credit;
using GameLogic.Audio;
using GameLogic.Plugin.Ads;
using GameLogic.Table;

namespace Com.Ondrel;

// The way to a table and back home.
public sealed partial class LegacyController
{
    private void OnSceneLoadStart()
    {
        // Every dialog closes now; the next one waits for the new scene.
        _phaseStart = Time.Clock.GetTimestamp();
        AudioController.FadeMusic();
        GlobalManager.sfManager.Pause();
    }

    private void OnSceneLoadComplete(SceneId scene)
    {
        if (scene == SceneIds.NewHome)
            OnHomeSceneLoaded();
        else if (scene == SceneIds.Table)
            OnGameSceneLoaded();
        GlobalManager.sfManager.Unpause();
    }

    private void OnHomeSceneLoaded()
    {
        MatchMakingController.SetNone();
        if (Phase != SessionPhase.Online)
            return;
        if (RateHelper.Instance.ShowRate(Web<ApplicationManager>().RateGame, Realtime<BaseGameManager>().IsWinner))
        {
            PopupController.ShowPopup(PopupName.Rating);
            return;
        }
        if (IsShowFreeAds && !Web<CreditManager>().IsVip && StatisticsController.ReachAdsLimit)
        {
            IsShowFreeAds = false;
            AdsController.ShowInterstitial(AdType.EndGame);
        }
        PopupRateController.CheckToShowPopup();
    }

    private void OnGameSceneLoaded()
    {
        if (Realtime<ArenaManager>() is { IsAcceptMatch: true } arena)
            arena.JoinTableByInvitation();
        else if (Realtime<InvitationManager>() is { IsAcceptInvitation: true } invitations)
            invitations.JoinTableByInvitation();
        AudioController.PlayMusic(ArenaController.Joined ? SoundId.ArenaGameMusic : SoundId.NormalGameMusic);
    }

    // An attempt that is under way must not log in behind the offline game; the next one starts when that is left.
    private void OnPlayOffline()
    {
        EndSession();
        Phase = SessionPhase.Unreachable;

        // The volumes come with the account's settings, which may never have arrived in this run.
        AudioController.SetSoundEnable(Web<ApplicationManager>().EnableSound);
        AudioController.SetMusicEnable(Web<ApplicationManager>().EnableMusic);
    }

    private void OnJoin(int betId)
    {
        if (Realtime<ArenaManager>() is { IsAcceptMatch: true } arena)
            arena.EnterArenaTable();
        else if (Realtime<InvitationManager>().IsAcceptInvitation)
            TableController.Join(betId);
    }

    private void OnLeave(bool replay)
    {
        // An offline table reports its leave as a replay.
        if (!replay || Phase == SessionPhase.Unreachable)
            SceneController.LoadScene(SceneIds.NewHome);
        Realtime<ReportManager>().ResetIds();
    }
}
