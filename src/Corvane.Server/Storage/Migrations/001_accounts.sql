-- Times are milliseconds since 1970, UTC.
CREATE TABLE ids (id INTEGER PRIMARY KEY AUTOINCREMENT);

CREATE TABLE users (
    id            INTEGER PRIMARY KEY,
    name          TEXT NOT NULL,
    name_key      TEXT NOT NULL UNIQUE,
    avatar_json   TEXT NOT NULL,
    is_bot        INTEGER NOT NULL DEFAULT 0,
    created_at    INTEGER NOT NULL,
    language      INTEGER NOT NULL DEFAULT 0,
    shows_online  INTEGER NOT NULL DEFAULT 1,
    notifications INTEGER NOT NULL DEFAULT 1,
    phone         TEXT UNIQUE,
    google_id     TEXT UNIQUE,
    email         TEXT,
    invite_code   TEXT NOT NULL UNIQUE,
    push_token    TEXT,
    push_device   TEXT,
    coins         INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0),
    gems          INTEGER NOT NULL DEFAULT 0 CHECK (gems >= 0)
);

CREATE TABLE sessions (
    token_hash BLOB PRIMARY KEY,
    user_id    INTEGER NOT NULL REFERENCES users,
    created_at INTEGER NOT NULL
) WITHOUT ROWID;

CREATE TABLE ledger (
    user_id  INTEGER NOT NULL REFERENCES users,
    currency INTEGER NOT NULL,
    key      TEXT NOT NULL,
    amount   INTEGER NOT NULL,
    at       INTEGER NOT NULL,
    PRIMARY KEY (user_id, currency, key)
) WITHOUT ROWID;

CREATE TABLE wardrobe (
    user_id  INTEGER NOT NULL REFERENCES users,
    gender   INTEGER NOT NULL,
    category INTEGER NOT NULL,
    name     TEXT NOT NULL,
    PRIMARY KEY (user_id, gender, category, name)
) WITHOUT ROWID;
