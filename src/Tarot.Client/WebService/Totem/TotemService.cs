/*
 * Loads the totem offer and claims it; both replies parse to a Totem, as a claim's reply brings
 * the offer TotemManager shows next.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Totem;

/// <summary>The endpoints for the totem.</summary>
public sealed class TotemService : ServiceBase, ITotemService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(Totem.Create);
    }

    public void LoadReward(Action<Response> callback) => Send<Totem>(Get("totem"), callback);

    public void Receive(Action<Response> callback) => Send<Totem>(Put("totem/receive").SetProtection(true), callback);
}
