using System.Collections.Concurrent;
using System.Data;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Corvane.Server.Storage;

/// <summary>
/// The SQLite database. Writes take turns on one connection; a read outside a transaction uses a connection of its own and
/// waits for nobody. A row is read into a scalar, a tuple, or a class with settable properties (user_id fills UserId). A
/// <see cref="Statement"/> is a read that is compiled once on each connection, for those that nearly every request makes.
/// </summary>
public sealed class Database : IDisposable
{
    public const string FileName = "corvane.db";

    // The pages that a reader keeps, in KiB. The readers are as many as reads ever ran at once, some thirty on a busy server, and
    // each kept up to SQLite's 2 MB: a crowd of players signing in left 40 MB cached. The writer keeps the default, so that a
    // large transaction need not spill its pages before it commits.
    private const int ReaderCacheKiB = 256;

    private readonly Lock _turn = new();
    private readonly string _connectionString;
    private readonly SqliteConnection _writer;
    private readonly ConcurrentStack<Reader> _idleReaders = [];
    private readonly List<Action> _afterCommit = [];
    private readonly List<(Action Stored, Action? Undone)> _onCommit = [];
    private int _depth;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(ServerSettings settings)
    {
        var path = Path.Combine(Directory.CreateDirectory(settings.DataFolder).FullName, FileName);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            ForeignKeys = true,
            Pooling = false,
        }.ToString();
        _writer = Open();
        try
        {
            // Writing to a damaged file would spread the damage.
            if (_writer.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
            {
                throw new SqliteException("The integrity check failed.", SQLitePCL.raw.SQLITE_CORRUPT);
            }

            // A commit then survives the process being killed, without waiting for the disk.
            _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

            // Only a backstop: the checkpointer usually gets there first.
            _writer.Execute("PRAGMA wal_autocheckpoint = 25000");

            // A file that cannot be written is opened for reading without a word; better to find out now than in a match.
            _writer.Execute("PRAGMA user_version = 1");
        }
        catch
        {
            _writer.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs <paramref name="work"/> alone and stores all of it or, if it throws, none. Every call that it makes on this
    /// database, through whatever service, is a part of it, and so is a nested transaction. It must not await or take locks.
    /// </summary>
    public T Transaction<T>(Func<T> work)
    {
        T result;
        Action[] announcements = [];
        lock (_turn)
        {
            var earlier = _afterCommit.Count;
            var earlierHooks = _onCommit.Count;
            _writer.Execute("SAVEPOINT work");
            _depth++;
            try
            {
                result = work();
                _writer.Execute("RELEASE work");
            }
            catch
            {
                _afterCommit.RemoveRange(earlier, _afterCommit.Count - earlier);

                // On a full disk SQLite has already rolled everything back, and the savepoint is gone.
                var isAllUndone = SQLitePCL.raw.sqlite3_get_autocommit(_writer.Handle) != 0;
                if (!isAllUndone)
                {
                    _writer.Execute("ROLLBACK TO work; RELEASE work");
                }

                var undone = _onCommit[(isAllUndone ? 0 : earlierHooks)..];
                _onCommit.RemoveRange(_onCommit.Count - undone.Count, undone.Count);
                foreach (var (_, undo) in Enumerable.Reverse(undone))
                {
                    undo?.Invoke();
                }

                throw;
            }
            finally
            {
                _depth--;
            }

            if (_depth == 0)
            {
                announcements = [.. _afterCommit];
                _afterCommit.Clear();
                var hooks = _onCommit.ToArray();
                _onCommit.Clear();
                foreach (var (stored, _) in hooks)
                {
                    stored();
                }
            }
        }

        foreach (var announce in announcements)
        {
            announce();
        }

        return result;
    }

    /// <inheritdoc cref="Transaction{T}"/>
    public void Transaction(Action work) => Transaction(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Runs <paramref name="stored"/> while the writers' turn is still held, right after the current transaction is stored, so
    /// that such calls follow the order of the commits; <paramref name="undone"/> runs instead if the part that asked is rolled
    /// back. With no transaction, <paramref name="stored"/> runs at once, in a turn of its own. Each must be quick and must not
    /// throw: it is for keeping a copy in memory in step with what is stored.
    /// </summary>
    public void OnCommit(Action stored, Action? undone = null)
    {
        if (_turn.IsHeldByCurrentThread)
        {
            _onCommit.Add((stored, undone));
        }
        else
        {
            Transaction(stored);
        }
    }

    /// <summary>Runs once the current transaction is stored, never if it fails, and at once if there is none.</summary>
    public void AfterCommit(Action announce)
    {
        if (_turn.IsHeldByCurrentThread)
        {
            _afterCommit.Add(announce);
        }
        else
        {
            announce();
        }
    }

    /// <summary>Whether this thread is inside a transaction, and so holds the writers' turn.</summary>
    public bool IsInTransaction => _turn.IsHeldByCurrentThread;

    /// <summary>Runs a statement that writes, and returns the number of rows it changed.</summary>
    public int Execute(string sql, object? values = null)
    {
        lock (_turn)
        {
            return _writer.Execute(sql, values);
        }
    }

    /// <summary>Runs an INSERT of one row, and returns that row's id.</summary>
    public int Insert(string sql, object? values = null)
    {
        lock (_turn)
        {
            _writer.Execute(sql, values);
            return checked((int)SQLitePCL.raw.sqlite3_last_insert_rowid(_writer.Handle));
        }
    }

    public List<T> Query<T>(string sql, object? values = null) => Read(connection => connection.Query<T>(sql, values).AsList());

    /// <summary>Hands each row of a long result to <paramref name="row"/> as it is read, with no object made for it.</summary>
    public void ForEach(string sql, object? values, Action<IDataRecord> row) => Read(connection =>
    {
        using var rows = connection.ExecuteReader(sql, values);
        while (rows.Read())
        {
            row(rows);
        }

        return true;
    });

    /// <summary>The first row, or the default value if there is none.</summary>
    public T? Find<T>(string sql, object? values = null) => Read(connection => connection.QueryFirstOrDefault<T>(sql, values));

    /// <inheritdoc cref="Query{T}(string, object?)"/>
    public List<T> Query<T>(Statement statement, object values) => Read(statement, values, rows =>
    {
        var parse = statement.ParserOf<T>(rows);
        var list = new List<T>();
        while (rows.Read())
        {
            list.Add(parse(rows));
        }

        return list;
    });

    /// <inheritdoc cref="Find{T}(string, object?)"/>
    public T? Find<T>(Statement statement, object values) => Read(statement, values, rows => rows.Read() ? statement.ParserOf<T>(rows)(rows) : default);

    public void Dispose()
    {
        while (_idleReaders.TryPop(out var reader))
        {
            reader.Dispose();
        }

        lock (_turn)
        {
            _writer.Dispose();
        }
    }

    private T Read<T>(Func<SqliteConnection, T> query)
    {
        if (_turn.IsHeldByCurrentThread)
        {
            return query(_writer);
        }

        var reader = _idleReaders.TryPop(out var idle) ? idle : OpenReader();
        try
        {
            return query(reader.Connection);
        }
        finally
        {
            _idleReaders.Push(reader);
        }
    }

    private T Read<T>(Statement statement, object values, Func<SqliteDataReader, T> read)
    {
        // Inside a transaction the read must see what the transaction has written so far, so it runs on the writer as any other.
        if (_turn.IsHeldByCurrentThread)
        {
            using var once = _writer.CreateCommand();
            once.CommandText = statement.Sql;
            return Run(once);
        }

        var reader = _idleReaders.TryPop(out var idle) ? idle : OpenReader();
        try
        {
            return Run(reader.Compiled(statement));
        }
        finally
        {
            _idleReaders.Push(reader);
        }

        T Run(SqliteCommand command)
        {
            statement.Bind(command, values);
            using var rows = command.ExecuteReader();
            return read(rows);
        }
    }

    private Reader OpenReader()
    {
        var connection = Open();
        connection.Execute($"PRAGMA cache_size = -{ReaderCacheKiB}");
        return new Reader(connection);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }

    /// <summary>A connection for reading, with the statements compiled on it so far.</summary>
    private sealed class Reader(SqliteConnection connection) : IDisposable
    {
        private readonly Dictionary<Statement, SqliteCommand> _compiled = [];

        public SqliteConnection Connection => connection;

        public SqliteCommand Compiled(Statement statement)
        {
            if (!_compiled.TryGetValue(statement, out var command))
            {
                // The command keeps what SQLite compiled for as long as its text stays the same.
                _compiled[statement] = command = connection.CreateCommand();
                command.CommandText = statement.Sql;
            }

            return command;
        }

        public void Dispose()
        {
            foreach (var command in _compiled.Values)
            {
                command.Dispose();
            }

            connection.Dispose();
        }
    }
}
