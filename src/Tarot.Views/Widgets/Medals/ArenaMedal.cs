/*
 * Shows an arena medal from a direct address, for an account in a variant, or for a rank. An
 * UpdateData that goes ahead opens a request with BeginRequest, and the first usable address,
 * found at once or brought by an event, spends it in Download. The ids kept here tell whether an
 * answer belongs to what is wanted now.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.Arena;

namespace Com.Ondrel.View.Component;

/// <summary>The arena medal of an account or of a rank.</summary>
public sealed class ArenaMedal(float size) : MedalWidget(size)
{
    private int _accountId = None;
    private int _variantId = None;
    private int _rank = None;

    public void UpdateData(string? medal)
    {
        BeginRequest();
        Download(medal);
    }

    public void UpdateData(int variantId, int accountId)
    {
        // A repeated pair asks nothing; Reset clears the pair so that it can load again.
        if ((variantId, accountId) == (_variantId, _accountId))
            return;
        (_variantId, _accountId) = (variantId, accountId);
        BeginRequest();
        WSModule.Find<ArenaManager>()?.LoadArenaMedal(variantId, accountId);
    }

    public void UpdateData(int rank)
    {
        if (rank <= 0 || rank == _rank)
            return;
        _rank = rank;
        BeginRequest();
        // Without an address yet, the request stays open for LoadRankMedalCompleteEventArgs.
        Download(WSModule.Find<ArenaManager>()?.GetMedal(rank));
    }

    public void Reset()
    {
        _accountId = _variantId = _rank = None;
        Medal.Reset();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadMedalCompleteEventArgs>(e =>
        {
            if ((e.VariantId, e.AccountId) != (_variantId, _accountId))
                return;
            // An account without a medal shows none, not the medal it had before.
            if (string.IsNullOrEmpty(e.Medal))
                Medal.Reset();
            else
                Download(e.Medal);
        });
        // An answer for another rank becomes null, which Download refuses without spending the
        // request.
        Listen<LoadRankMedalCompleteEventArgs>(e => Download(e.Rank == _rank ? e.Medal : null));
    }
}
