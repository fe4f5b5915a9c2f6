/*
 * Turns each call for the calendar or the welcome bonus into one web request and hands the answer
 * to the caller's callback. The parsers for the two record types are registered once dependencies
 * are injected, before answers of those types can be read.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.DailyLogin;

/// <summary>The endpoints for the daily calendar and the welcome bonus.</summary>
public sealed class DailyLoginService : ServiceBase, IDailyLoginService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(DailyLoginInfo.Create);
        ResponseParser.Register(WelcomeBonus.Create);
    }

    public void Load(Action<Response> callback) =>
        Send<DailyLoginInfo>(Get("bonus/login").SetReportFailure(), callback);

    /// <summary>
    /// The index is attached as forward data, not as a field; DailyLoginManager reads it back from
    /// the response to see whether the calendar moved on.
    /// </summary>
    public void Receive(int rewardIndex, Action<Response> callback) =>
        Send<DailyLoginInfo>(Put("bonus/login/receive").SetForwardData(rewardIndex), callback);

    /// <summary>
    /// Uses the same path as Receive and differs only in the protection flag.
    /// </summary>
    public void ReceiveWithBonus(int rewardIndex, Action<Response> callback) =>
        Send<DailyLoginInfo>(Put("bonus/login/receive").SetProtection(true).SetForwardData(rewardIndex), callback);

    public void Rescue(Action<Response> callback) =>
        Send<string>(Put("bonus/login/rescue").SetProtection(true), callback);

    public void LoadWelcome(Action<Response> callback) => Send<WelcomeBonus>(Get("bonus/welcome"), callback);

    public void ReceiveWelcome(int reward, Action<Response> callback) =>
        Send<string>(
            Put("bonus/welcome/receive").SetField("reward", reward).SetProtection(true).SetForwardData(reward),
            callback
        );
}
