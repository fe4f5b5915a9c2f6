/*
 * Keeps the chips and rubies of each account as a current balance plus a journal of changes, and
 * the list of VIPs. The public methods that add, spend or set an amount all end in Change, which
 * checks the balance, stores it with its journal line, pushes it to the player and raises
 * BalanceChanged. The rule to preserve is that a balance equals the sum of its journal lines,
 * which IsBalanced verifies. New accounts get their opening amounts by the same path, so they obey
 * it from the start.
 */
using Tarot.Backend.Accounts;

namespace Tarot.Backend.Credit;

/// <summary>The only writer of chips and rubies: every change is a line of the journal, and is pushed once stored.</summary>
public sealed class Ledger(Database database, Players players, Signals signals, Assets assets, TimeProvider clock)
    : IFeature
{
    public Wallet Opening { get; } = assets.Seed<Wallet>("opening-balance");

    public void Declare(FeatureSetup setup)
    {
        // The primary key of balances is what lets REPLACE in Change overwrite an account's row
        // for a currency. The check on amount backs up the test that Change makes first.
        setup.Schema(
            "ledger",
            """
            CREATE TABLE balances (
                account_id INTEGER NOT NULL,
                currency INTEGER NOT NULL,
                amount INTEGER NOT NULL CHECK (amount >= 0),
                PRIMARY KEY (account_id, currency)
            );
            CREATE TABLE journal (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL,
                currency INTEGER NOT NULL,
                change INTEGER NOT NULL,
                reason INTEGER NOT NULL,
                made_at INTEGER NOT NULL
            );
            CREATE INDEX journal_by_account ON journal (account_id);
            CREATE TABLE vips (account_id INTEGER PRIMARY KEY);
            """
        );
        setup.Get("credit/account", call => new { isVip = IsVip(call.AccountId), credit = Chips(call.AccountId) });
        setup.Get("ruby", call => new { ruby = Rubies(call.AccountId) });
        setup.When<AccountCreated>(created =>
        {
            // Goes through the journal like any other change, as a balance written directly would
            // have no line to account for it. An opening amount of 0 writes nothing.
            AddChips(created.AccountId, Opening.Chips, CreditReason.Adjustment);
            AddRubies(created.AccountId, Opening.Rubies, CreditReason.Adjustment);
        });
    }

    public int Chips(int accountId) => Balance(accountId, Currency.Chips);

    public int Rubies(int accountId) => Balance(accountId, Currency.Rubies);

    public bool IsVip(int accountId) => database.First<bool>($"SELECT 1 FROM vips WHERE account_id = {accountId}");

    /// <summary>
    /// The sign comes from the method and not from the caller: a negative amount throws, so that
    /// adding can't be used to spend, nor spending to add.
    /// </summary>
    public void AddChips(int accountId, int amount, CreditReason reason) =>
        Change(accountId, Currency.Chips, NotNegative(amount), reason);

    /// <summary>Refuses the whole call with code 666 when the balance is too small.</summary>
    public void SpendChips(int accountId, int amount, CreditReason reason) =>
        Change(accountId, Currency.Chips, -NotNegative(amount), reason);

    public void AddRubies(int accountId, int amount, CreditReason reason) =>
        Change(accountId, Currency.Rubies, NotNegative(amount), reason);

    /// <inheritdoc cref="SpendChips" />
    public void SpendRubies(int accountId, int amount, CreditReason reason) =>
        Change(accountId, Currency.Rubies, -NotNegative(amount), reason);

    /// <summary>An operator's correction.</summary>
    public void SetChips(int accountId, int balance) =>
        Change(accountId, Currency.Chips, NotNegative(balance) - Chips(accountId), CreditReason.Adjustment);

    public void MakeVip(int accountId)
    {
        // The insert changes no row for an account that is already a VIP, so the player is told
        // just the first time.
        if (database.Execute($"INSERT OR IGNORE INTO vips VALUES ({accountId})") > 0)
            players.Push(accountId, ModulePrefix.Credit, CreditCommand.UpdateVipStatus);
    }

    /// <summary>An account's changes, oldest first.</summary>
    public List<BalanceChanged> Journal(int accountId) =>
        database.Query<BalanceChanged>(
            $"SELECT account_id, currency, change, reason FROM journal WHERE account_id = {accountId} ORDER BY id"
        );

    /// <summary>The sum of an account's changes for one reason.</summary>
    public long Total(int accountId, CreditReason reason) =>
        database.First<long>($"SELECT SUM(change) FROM journal WHERE account_id = {accountId} AND reason = {reason}");

    /// <summary>Whether every balance is the sum of its lines in the journal.</summary>
    public bool IsBalanced() =>
        !database.First<bool>(
            $"""
            SELECT 1
            FROM (SELECT account_id, currency, amount FROM balances
                  UNION ALL SELECT account_id, currency, -change FROM journal)
            GROUP BY account_id, currency HAVING SUM(amount) <> 0
            """
        );

    private static int NotNegative(int amount)
    {
        // Also keeps the negation in the spending methods within range, since int.MinValue, which
        // has no positive counterpart, is refused.
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        return amount;
    }

    private int Balance(int accountId, Currency currency) =>
        database.First<int>($"SELECT amount FROM balances WHERE account_id = {accountId} AND currency = {currency}");

    /// <summary>
    /// Reads the balance and later writes back the new total rather than a difference, so no other
    /// change to the same balance may come between.
    /// </summary>
    private void Change(int accountId, Currency currency, int change, CreditReason reason)
    {
        var before = Balance(accountId, currency);
        // Runs before anything is written. The sum is taken as long because 2,000,000,000 +
        // 500,000,000 would wrap to a negative int and be refused as too small a balance.
        RefusedException.ThrowUnless((long)before + change >= 0, ResponseCode.NotEnoughChip);

        // A balance travels as a 32-bit number.
        change = Math.Min(change, int.MaxValue - before);
        // Reached with 0 when the amount was 0 or the balance is already at its maximum; then
        // nothing is stored, pushed or raised. Otherwise the capped change is what counts: adding
        // 100 to 2,147,483,600 leaves 47, and the journal records 47, so the sums still agree.
        if (change == 0)
            return;

        database.Execute($"REPLACE INTO balances VALUES ({accountId}, {currency}, {before + change})");
        // The NULL id has SQLite number the line itself, and Journal sorts by that number.
        database.Execute(
            $"INSERT INTO journal VALUES (NULL, {accountId}, {currency}, {change}, {reason}, {clock.GetUtcNow()})"
        );
        // The push for chips carries the new balance and the reason, while the one for rubies
        // carries no amount; the "ruby" endpoint gives it.
        if (currency == Currency.Chips)
            players.Push(
                accountId,
                ModulePrefix.Credit,
                CreditCommand.UpdateChip,
                new() { ["v"] = before + change, ["t"] = (int)reason }
            );
        else
            players.Push(accountId, ModulePrefix.Credit, CreditCommand.UpdateRuby);
        // Raised last, so that a listener who reads the balance finds the new one. It carries the
        // change after capping, as the journal does.
        signals.Raise(new BalanceChanged(accountId, currency, change, reason));
    }
}
