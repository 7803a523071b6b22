/*
 * Keeps cloud saves and reported installs in one SQLite file, over a single connection that stays
 * open until Dispose. The constructor creates the folder, file and tables where they are missing,
 * and throws if it cannot. Each call then passes its statement to Run, which executes them one at
 * a time.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Torvanel.Server;

/// <summary>The stored records and reported installs. A change is on the disk by the time its call returns.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(ServerSettings settings)
    {
        string file = Path.Combine(Directory.CreateDirectory(settings.DataDir).FullName, FileName);
        // Without pooling, Dispose really closes the file instead of keeping the connection for
        // reuse.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();

        using var setUp = connection.CreateCommand();
        // In WAL mode, FULL syncs the log at each commit; a lower level could lose the last
        // changes in a power cut.
        setUp.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            PRAGMA fullfsync = ON;
            CREATE TABLE IF NOT EXISTS records (player BLOB, game TEXT, record TEXT NOT NULL, PRIMARY KEY (player, game));
            CREATE TABLE IF NOT EXISTS installs (player BLOB, game TEXT, package TEXT, PRIMARY KEY (player, game, package));
            """;
        setUp.ExecuteNonQuery();
    }

    public void SaveRecord(string player, string game, string record) =>
        Run("INSERT OR REPLACE INTO records VALUES ($player, $game, $value)", player, game, record);

    /// <summary>
    /// Null when the player has no record for this game.
    /// </summary>
    public string? LoadRecord(string player, string game) =>
        Run("SELECT record FROM records WHERE player = $player AND game = $game", player, game) as string;

    /// <summary>
    /// The key spans all three columns, so reporting an install again changes nothing.
    /// </summary>
    public void AddInstall(string player, string game, string package) =>
        Run("INSERT OR IGNORE INTO installs VALUES ($player, $game, $value)", player, game, package);

    public bool HasInstall(string player, string game, string package) =>
        Run("SELECT 1 FROM installs WHERE player = $player AND game = $game AND package = $value", player, game, package) != null;

    public void Dispose() => connection.Dispose();

    private object? Run(string sql, string player, string game, string value = "")
    {
        // Requests run in parallel, but a SqliteConnection must not be used by two threads at
        // once.
        lock (gate)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;

            // A player's id is all that guards their record, so only its hash is kept.
            command.Parameters.AddWithValue("$player", SHA256.HashData(Encoding.UTF8.GetBytes(player)));
            command.Parameters.AddWithValue("$game", game);
            command.Parameters.AddWithValue("$value", value);
            // Serves writes too: an INSERT runs and yields null, while a SELECT yields its first
            // column or null without a row.
            return command.ExecuteScalar();
        }
    }
}
