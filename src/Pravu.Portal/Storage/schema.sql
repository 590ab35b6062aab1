CREATE TABLE IF NOT EXISTS patients (
    id INTEGER PRIMARY KEY,
    username TEXT NOT NULL UNIQUE COLLATE NOCASE,
    password_hash TEXT NOT NULL,
    profile TEXT NOT NULL,
    -- The assigned program as last applied, to tell when it has changed.
    program TEXT NOT NULL DEFAULT '',
    sessions INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS keys (
    patient INTEGER NOT NULL REFERENCES patients,
    key TEXT NOT NULL,
    value TEXT NOT NULL,
    UNIQUE (patient, key)
);

-- Ids are never used twice, because records refer to them.
CREATE TABLE IF NOT EXISTS tasks (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    patient INTEGER NOT NULL REFERENCES patients,
    group_id INTEGER NOT NULL,
    group_title TEXT NOT NULL,
    user_defined INTEGER NOT NULL,
    times_per_day INTEGER NOT NULL,
    fields TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS skips (
    task INTEGER NOT NULL REFERENCES tasks ON DELETE CASCADE,
    day INTEGER NOT NULL,
    pain TEXT NOT NULL,
    PRIMARY KEY (task, day)
);

CREATE TABLE IF NOT EXISTS records (
    id INTEGER PRIMARY KEY,
    patient INTEGER NOT NULL REFERENCES patients,
    fingerprint TEXT NOT NULL,
    activity TEXT NOT NULL COLLATE NOCASE,
    kind TEXT NOT NULL COLLATE NOCASE,
    title TEXT NOT NULL,
    routine TEXT NOT NULL,
    task INTEGER NOT NULL,
    -- Unix milliseconds; the day and the text are by the patient's own clock.
    time INTEGER NOT NULL,
    day INTEGER NOT NULL,
    time_text TEXT NOT NULL,
    complete INTEGER NOT NULL,
    done INTEGER NOT NULL,
    reps INTEGER NOT NULL,
    seconds REAL NOT NULL,
    UNIQUE (patient, fingerprint)
);
CREATE INDEX IF NOT EXISTS records_by_day ON records (patient, day);

-- The numbers of records still being written, whose parameters are in but which no one sees yet.
CREATE TABLE IF NOT EXISTS record_ids (
    id INTEGER PRIMARY KEY
);
-- A record's text, or the first piece of a large one's.
CREATE TABLE IF NOT EXISTS documents (
    record INTEGER PRIMARY KEY REFERENCES records,
    xml TEXT NOT NULL
);
-- The later pieces of a large record's text, each written on its own so that no write holds the others back long.
CREATE TABLE IF NOT EXISTS document_parts (
    record INTEGER NOT NULL,
    part INTEGER NOT NULL,
    xml TEXT NOT NULL,
    PRIMARY KEY (record, part)
);

-- Each connection makes record_texts for itself (Database.RecordTexts), so that the file's own schema stays one that
-- any sqlite3 reads: an ordered group_concat is newer than many of them.
DROP VIEW IF EXISTS main.record_texts;

-- A search matches its patterns against these few names, not against every value.
CREATE TABLE IF NOT EXISTS parameter_names (
    id INTEGER PRIMARY KEY,
    patient INTEGER NOT NULL REFERENCES patients,
    name TEXT NOT NULL,
    UNIQUE (patient, name)
);

CREATE TABLE IF NOT EXISTS parameters (
    name INTEGER NOT NULL,
    record INTEGER NOT NULL,
    position INTEGER NOT NULL,
    value TEXT NOT NULL,
    PRIMARY KEY (name, record, position)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS uploads (
    id INTEGER PRIMARY KEY,
    patient INTEGER NOT NULL REFERENCES patients,
    kind INTEGER NOT NULL,
    fingerprint TEXT NOT NULL,
    name TEXT NOT NULL,
    note TEXT NOT NULL,
    content BLOB NOT NULL,
    UNIQUE (patient, kind, fingerprint)
);

-- The lesson records whose patient let other patients see her answers when she sent them.
CREATE TABLE IF NOT EXISTS shared_records (
    record INTEGER PRIMARY KEY REFERENCES records
);

-- What each patient has stored and sent on each day, by the portal's clock.
CREATE TABLE IF NOT EXISTS usage (
    patient INTEGER NOT NULL REFERENCES patients,
    day INTEGER NOT NULL,
    kind INTEGER NOT NULL,
    bytes INTEGER NOT NULL,
    times INTEGER NOT NULL,
    PRIMARY KEY (patient, day, kind)
);

-- A write that the portal did not live to finish is undone.
DELETE FROM parameters WHERE EXISTS (SELECT 1 FROM record_ids) AND record IN (SELECT id FROM record_ids);
DELETE FROM document_parts WHERE record IN (SELECT id FROM record_ids);
DELETE FROM record_ids;
