-- Each friendship has a row in both directions.
CREATE TABLE friendships (
    user_id   INTEGER NOT NULL REFERENCES users,
    friend_id INTEGER NOT NULL REFERENCES users,
    PRIMARY KEY (user_id, friend_id)
) WITHOUT ROWID;

CREATE TABLE requests (
    id       INTEGER PRIMARY KEY AUTOINCREMENT,
    type     INTEGER NOT NULL,
    from_id  INTEGER NOT NULL REFERENCES users,
    to_id    INTEGER NOT NULL REFERENCES users,
    group_id INTEGER NOT NULL,
    lobby_id TEXT NOT NULL,
    UNIQUE (from_id, to_id, type, group_id, lobby_id)
);
CREATE INDEX requests_by_recipient ON requests (to_id);

CREATE TABLE referrals (
    inviter_id INTEGER NOT NULL REFERENCES users,
    friend_id  INTEGER NOT NULL REFERENCES users,
    PRIMARY KEY (inviter_id, friend_id)
) WITHOUT ROWID;

CREATE TABLE chat_groups (
    id            INTEGER PRIMARY KEY,
    name          TEXT NOT NULL,
    description   TEXT NOT NULL,
    picture_group TEXT NOT NULL,
    picture_id    TEXT NOT NULL,
    accessibility INTEGER NOT NULL,
    invite_code   TEXT NOT NULL UNIQUE
);

-- The id gives the order of joining.
CREATE TABLE group_members (
    id       INTEGER PRIMARY KEY AUTOINCREMENT,
    group_id INTEGER NOT NULL REFERENCES chat_groups ON DELETE CASCADE,
    user_id  INTEGER NOT NULL REFERENCES users,
    role     INTEGER NOT NULL,
    UNIQUE (group_id, user_id)
);
CREATE INDEX group_members_by_user ON group_members (user_id);

-- Whoever was removed still knows the group's link.
CREATE TABLE group_bans (
    group_id INTEGER NOT NULL REFERENCES chat_groups ON DELETE CASCADE,
    user_id  INTEGER NOT NULL REFERENCES users,
    PRIMARY KEY (group_id, user_id)
) WITHOUT ROWID;

-- The two conversations that everybody has.
CREATE TABLE standing_chats (support_id INTEGER NOT NULL, general_id INTEGER NOT NULL);
INSERT INTO ids DEFAULT VALUES;
INSERT INTO ids DEFAULT VALUES;
INSERT INTO standing_chats SELECT max(id) - 1, max(id) FROM ids;

-- A conversation's key is a group's id, or a pair's two ids in one number.
CREATE TABLE messages (
    id           INTEGER PRIMARY KEY AUTOINCREMENT,
    conversation INTEGER NOT NULL,
    sender_id    INTEGER NOT NULL REFERENCES users,
    receiver_id  INTEGER NOT NULL,
    type         INTEGER NOT NULL,
    text         TEXT NOT NULL,
    lobby_id     TEXT NOT NULL,
    game         TEXT NOT NULL,
    sent_at      INTEGER NOT NULL
);
CREATE INDEX messages_by_conversation ON messages (conversation, id);
CREATE INDEX messages_by_lobby ON messages (lobby_id) WHERE lobby_id <> '';

-- The offset 1 asks for the newest page, so no message may have that id.
INSERT INTO sqlite_sequence (name, seq) VALUES ('messages', 1);

CREATE TABLE read_marks (
    user_id      INTEGER NOT NULL REFERENCES users,
    conversation INTEGER NOT NULL,
    message_id   INTEGER NOT NULL,
    PRIMARY KEY (user_id, conversation)
) WITHOUT ROWID;

CREATE TABLE open_chats (
    user_id      INTEGER PRIMARY KEY REFERENCES users,
    conversation INTEGER NOT NULL
);
CREATE INDEX open_chats_by_conversation ON open_chats (conversation);

-- The evidence is the message or the name as it stood, which may be changed or gone by the time somebody looks.
CREATE TABLE reports (
    id          INTEGER PRIMARY KEY,
    reporter_id INTEGER NOT NULL REFERENCES users,
    type        INTEGER NOT NULL,
    reported_id INTEGER NOT NULL,
    reasons     TEXT NOT NULL,
    description TEXT NOT NULL,
    evidence    TEXT NOT NULL,
    at          INTEGER NOT NULL
);
