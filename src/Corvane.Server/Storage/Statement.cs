using System.Collections.Concurrent;
using System.Reflection;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Corvane.Server.Storage;

/// <summary>
/// A read that nearly every request makes, kept in a static field: each connection compiles it once rather than at every call.
/// Its values are those of the named properties of an object, such as <c>new { userId }</c>.
/// </summary>
public sealed class Statement(string sql)
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Properties = [];

    // The statement's columns never change, and finding the parser that fits them costs more than the read itself.
    private object? _parser;

    public string Sql => sql;

    internal Func<SqliteDataReader, T> ParserOf<T>(SqliteDataReader rows) =>
        _parser as Func<SqliteDataReader, T> ?? (Func<SqliteDataReader, T>)(_parser = NewParser<T>(rows));

    internal void Bind(SqliteCommand command, object values)
    {
        command.Parameters.Clear();
        foreach (var property in Properties.GetOrAdd(values.GetType(), type => type.GetProperties()))
        {
            command.Parameters.AddWithValue("@" + property.Name, property.GetValue(values) ?? DBNull.Value);
        }
    }

    // Dapper's row parser would cast a lone value as it comes, and SQLite gives every integer as a long.
    private static Func<SqliteDataReader, T> NewParser<T>(SqliteDataReader rows) =>
        (Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T)) is { IsPrimitive: true } || typeof(T) == typeof(string)
            ? row => row.IsDBNull(0) ? default! : row.GetFieldValue<T>(0)
            : rows.GetRowParser<T>();
}
