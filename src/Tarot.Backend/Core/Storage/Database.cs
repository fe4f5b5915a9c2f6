using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tarot.Backend;

/// <summary>
/// The SQLite file, for use on the loop. What a statement interpolates is sent as a parameter, never as SQL. A row
/// becomes a single value, or a tuple or record filled column by column; times are stored as epoch milliseconds.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    private const string SchemaVersions =
        "CREATE TABLE IF NOT EXISTS schema_versions (name TEXT PRIMARY KEY, version INTEGER NOT NULL)";

    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly SqliteConnection _connection;
    private bool _inTransaction;

    public Database(BackendOptions options)
    {
        DataFolder.Create(options.DataFolder);
        FilePath = Path.Combine(options.DataFolder, FileName);
        // SQLite would take an empty file for an empty database, and start afresh without a word.
        if (new FileInfo(FilePath) is { Exists: true, Length: 0 })
            throw Unusable(new InvalidDataException("the file is empty"));
        if (!File.Exists(FilePath))
            CreateAfresh(FilePath);
        _connection = new(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            if (Prepare("PRAGMA quick_check(1)").ExecuteScalar() is string verdict and not "ok")
                throw new InvalidDataException(verdict);

            // With a write-ahead log a commit outlives the process without waiting for the disk.
            Prepare("PRAGMA synchronous = NORMAL").ExecuteNonQuery();
            Prepare("PRAGMA journal_mode = WAL").ExecuteNonQuery();
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            Dispose();
            throw Unusable(error);
        }
    }

    private string FilePath { get; }

    /// <summary>
    /// Writes a first table beside the path and then moves the file into place, so that a first start stopped at any
    /// moment leaves either no database or one that is not empty. SQLite gives its log files the mode of the database,
    /// which is made for its owner alone.
    /// </summary>
    private static void CreateAfresh(string path)
    {
        var fresh = path + ".new";
        try
        {
            DataFolder.OpenFile(fresh, FileMode.Create).Dispose();
            using (var connection = new SqliteConnection($"Data Source={fresh};Pooling=False"))
            {
                connection.Open();
                using var command = new SqliteCommand(SchemaVersions, connection);
                command.ExecuteNonQuery();
            }
            File.Move(fresh, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new BackendException(StorageFault.ExplainFolder(Path.GetDirectoryName(path)!, error), error);
        }
    }

    /// <summary>Runs a statement and tells how many rows it changed.</summary>
    public int Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString sql)
    {
        using var reader = Bind(sql).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(Rows.Read<T>(reader));
        return rows;
    }

    /// <summary>The first row, or the type's default when there is none.</summary>
    public T? First<T>(FormattableString sql) => Query<T>(sql).FirstOrDefault();

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        _connection.Dispose();
    }

    internal void Migrate(IEnumerable<Schema> schemas)
    {
        try
        {
            RunScript(SchemaVersions);
            foreach (var schema in schemas)
                schema.Apply(this);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            throw Unusable(error);
        }
    }

    internal void RunScript(string script)
    {
        Begin();
        using var command = new SqliteCommand(script, _connection);
        command.ExecuteNonQuery();
    }

    internal void Nested(Action work)
    {
        Execute($"SAVEPOINT part");
        try
        {
            work();
        }
        catch
        {
            Execute($"ROLLBACK TO part");
            throw;
        }
        finally
        {
            Execute($"RELEASE part");
        }
    }

    internal void Commit()
    {
        if (_inTransaction)
            Prepare("COMMIT").ExecuteNonQuery();
        _inTransaction = false;
    }

    internal void RollBack()
    {
        // After some failures, a full disk among them, SQLite has already rolled back.
        if (_inTransaction && SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            Prepare("ROLLBACK").ExecuteNonQuery();
        _inTransaction = false;
    }

    private BackendException Unusable(Exception error) =>
        new(StorageFault.ExplainDatabase(FilePath, error, StorageFault.FreeSpaceAt(FilePath)), error);

    private void Begin()
    {
        if (!_inTransaction)
            Prepare("BEGIN IMMEDIATE").ExecuteNonQuery();
        _inTransaction = true;
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        Begin();
        string[] names = [.. Enumerable.Range(0, sql.ArgumentCount).Select(index => $"@p{index}")];
        var command = Prepare(string.Format(CultureInfo.InvariantCulture, sql.Format, names));
        command.Parameters.Clear();
        foreach (var (index, name) in names.Index())
            command.Parameters.AddWithValue(name, Rows.ToStored(sql.GetArgument(index)));
        return command;
    }

    private SqliteCommand Prepare(string text) =>
        _prepared.TryGetValue(text, out var command) ? command : _prepared[text] = new(text, _connection);
}
