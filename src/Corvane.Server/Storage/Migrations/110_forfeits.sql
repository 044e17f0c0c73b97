-- Who gave a match up sees their own result alone, however the others fared afterwards.
ALTER TABLE match_results ADD COLUMN forfeited INTEGER NOT NULL DEFAULT 0;
