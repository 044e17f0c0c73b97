-- Game items and emotes, by their catalogue id. Avatar items are in the wardrobe; default items are everybody's and have no row.
CREATE TABLE owned_items (
    user_id INTEGER NOT NULL REFERENCES users,
    item_id INTEGER NOT NULL,
    PRIMARY KEY (user_id, item_id)
) WITHOUT ROWID;

CREATE TABLE equipped_items (
    user_id INTEGER NOT NULL REFERENCES users,
    game    INTEGER NOT NULL,
    type    INTEGER NOT NULL,
    item_id INTEGER NOT NULL,
    PRIMARY KEY (user_id, game, type)
) WITHOUT ROWID;

-- A row's id names the purchase in the ledger.
CREATE TABLE purchases (
    id       INTEGER PRIMARY KEY AUTOINCREMENT,
    user_id  INTEGER NOT NULL REFERENCES users,
    stuff_id INTEGER NOT NULL,
    at       INTEGER NOT NULL
);
CREATE INDEX purchases_by_user ON purchases (user_id, stuff_id, at);
