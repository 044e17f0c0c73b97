CREATE TABLE matches (
    id         INTEGER PRIMARY KEY AUTOINCREMENT,
    game       TEXT NOT NULL,
    table_json TEXT NOT NULL,
    started_at INTEGER NOT NULL
);

-- Rewritten at every step, and deleted when the match ends.
CREATE TABLE running_matches (
    match_id      INTEGER PRIMARY KEY REFERENCES matches,
    progress_json TEXT NOT NULL
);

CREATE TABLE match_messages (
    id        INTEGER PRIMARY KEY,
    match_id  INTEGER NOT NULL REFERENCES running_matches ON DELETE CASCADE,
    sender_id INTEGER NOT NULL REFERENCES users,
    text      TEXT NOT NULL
);
CREATE INDEX match_messages_by_match ON match_messages (match_id);

CREATE TABLE match_results (
    match_id INTEGER NOT NULL REFERENCES matches,
    user_id  INTEGER NOT NULL REFERENCES users,
    rank     INTEGER NOT NULL,
    coins    INTEGER NOT NULL,
    cups     INTEGER NOT NULL,
    xp       INTEGER NOT NULL,
    PRIMARY KEY (match_id, user_id)
) WITHOUT ROWID;

-- The game '' holds experience that was not earned at a table.
CREATE TABLE standings (
    user_id INTEGER NOT NULL REFERENCES users,
    game    TEXT NOT NULL,
    xp      INTEGER NOT NULL,
    cups    INTEGER NOT NULL,
    played  INTEGER NOT NULL,
    wins    INTEGER NOT NULL,
    PRIMARY KEY (user_id, game)
) WITHOUT ROWID;

CREATE TABLE settled_tutorials (
    user_id INTEGER NOT NULL REFERENCES users,
    game    TEXT NOT NULL,
    PRIMARY KEY (user_id, game)
) WITHOUT ROWID;

CREATE TABLE dialogues (
    id           INTEGER PRIMARY KEY AUTOINCREMENT,
    user_id      INTEGER NOT NULL REFERENCES users,
    type         INTEGER NOT NULL,
    message      TEXT NOT NULL,
    results_json TEXT NOT NULL
);
CREATE INDEX dialogues_by_user ON dialogues (user_id);

CREATE TABLE delivered_news (
    user_id INTEGER NOT NULL REFERENCES users,
    news_id TEXT NOT NULL,
    PRIMARY KEY (user_id, news_id)
) WITHOUT ROWID;
