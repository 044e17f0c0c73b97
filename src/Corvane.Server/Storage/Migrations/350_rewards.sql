-- A period is the number of a day, of the user's own week, or of a chapter, as the track says.
CREATE TABLE quest_tallies (
    user_id INTEGER NOT NULL REFERENCES users,
    track   INTEGER NOT NULL,
    period  INTEGER NOT NULL,
    tally   TEXT NOT NULL,
    count   INTEGER NOT NULL,
    PRIMARY KEY (user_id, track, period, tally)
) WITHOUT ROWID;

CREATE TABLE quest_claims (
    user_id INTEGER NOT NULL REFERENCES users,
    track   INTEGER NOT NULL,
    period  INTEGER NOT NULL,
    box     INTEGER NOT NULL,
    day     INTEGER NOT NULL,
    PRIMARY KEY (user_id, track, period, box)
) WITHOUT ROWID;

-- Board 0 counts experience; any other is an arena's id, and counts cups. A period's rows go when its prizes are paid.
CREATE TABLE scores (
    mode       INTEGER NOT NULL,
    period     INTEGER NOT NULL,
    board      INTEGER NOT NULL,
    user_id    INTEGER NOT NULL REFERENCES users,
    points     INTEGER NOT NULL,
    reached_at INTEGER NOT NULL,
    PRIMARY KEY (mode, period, board, user_id)
) WITHOUT ROWID;

CREATE INDEX scores_by_rank ON scores (mode, period, board, points DESC, reached_at, user_id);

-- Each user's latest run.
CREATE TABLE wheel_runs (
    user_id  INTEGER PRIMARY KEY REFERENCES users,
    run_json TEXT NOT NULL
);
