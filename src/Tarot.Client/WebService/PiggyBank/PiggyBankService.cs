/*
 * Builds the piggy bank's requests and registers the factories that parse their records.
 * Registration has to precede the first reply, or the parser logs an error and builds the record
 * by reflection.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.PiggyBank;

/// <inheritdoc cref="IPiggyBankService"/>
public sealed class PiggyBankService : ServiceBase, IPiggyBankService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(PiggyBank.Create);
        ResponseParser.Register(PiggyBankStripe.Create);
    }

    public void LoadPiggy(Action<Response> callback) => Send<PiggyBank>(Get("piggybank"), callback);

    public void PurchaseItem(int store, string payload, Action<Response> callback) =>
        Send<string>(Post("piggybank/buy").SetReceipt(store, payload), callback);

    public void LoadStripe(Action<Response> callback) => Send<PiggyBankStripe>(Get("piggybank/stripe"), callback);

    /// <summary>
    /// The reply is a whole piggy bank, so the manager can handle it like a load.
    /// </summary>
    public void Boost(Action<Response> callback) => Send<PiggyBank>(Put("piggybank/ads").SetProtection(true), callback);
}
