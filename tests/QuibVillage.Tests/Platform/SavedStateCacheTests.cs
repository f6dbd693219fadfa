/*
 * Checks the in-memory store of saved values: each key has one kind, and Save hands the changed
 * entries to a persist callback. RecordingPersister serves as that callback and keeps the batches,
 * so a test counts them to see whether a save wrote anything. Values given to the constructor
 * count as already saved, while the Set methods mark a key as pending if its value or kind
 * differs. Pending entries are cleared once the callback returns without throwing.
 */
using QuibVillage.Platform.SavedState;

namespace QuibVillage.Tests.Platform;

public sealed class SavedStateCacheTests
{
    private sealed class RecordingPersister
    {
        public List<IReadOnlyList<KeyValuePair<string, SavedValue>>> Batches { get; } = new();
        /// <summary>
        /// ToList copies the batch, so later changes to the list that was passed in can't alter
        /// what was recorded.
        /// </summary>
        public void Persist(IReadOnlyList<KeyValuePair<string, SavedValue>> batch) => Batches.Add(batch.ToList());
    }

    [Theory]
    [InlineData(SavedKind.Int)]
    [InlineData(SavedKind.Float)]
    [InlineData(SavedKind.String)]
    public void A_key_keeps_its_kind_and_reads_as_the_default_when_asked_for_another(SavedKind written)
    {
        var store = new SavedStateCache();
        switch (written)
        {
            case SavedKind.Int: store.SetInt("key", 7); break;
            case SavedKind.Float: store.SetFloat("key", 7f); break;
            case SavedKind.String: store.SetString("key", "7"); break;
        }

        // Each kind stores a form of 7, so a read that converted between kinds would give 7 and
        // not the default.
        Assert.Equal(written == SavedKind.Int ? 7 : -1, store.GetInt("key", -1));
        Assert.Equal(written == SavedKind.Float ? 7f : -1f, store.GetFloat("key", -1f));
        Assert.Equal(written == SavedKind.String ? "7" : "none", store.GetString("key", "none"));
        Assert.Equal(written, store.Values["key"].Kind);
    }

    [Fact]
    public void Saving_hands_the_persister_only_what_changed_and_nothing_when_nothing_did()
    {
        var persister = new RecordingPersister();
        var store = new SavedStateCache(new[] { KeyValuePair.Create("gold", SavedValue.Of(5)) }, persister.Persist);

        store.Save();
        store.SetInt("gold", 6);
        store.SetString("name", "Ada");
        // The second write to gold replaces the first before the save, so the batch holds 8 once
        // and never 6.
        store.SetInt("gold", 8);
        store.Save();
        store.Save();

        var batch = Assert.Single(persister.Batches);
        // Sorted by key so the check doesn't depend on the order inside the batch.
        Assert.Equal(
            new[] { KeyValuePair.Create("gold", SavedValue.Of(8)), KeyValuePair.Create("name", SavedValue.Of("Ada")) },
            batch.OrderBy(p => p.Key, StringComparer.Ordinal));
        Assert.Equal(1, store.SavesWritten);
        Assert.Equal(0, store.DirtyCount);
    }

    [Theory]
    [InlineData("int 3", "int 3", false)]
    [InlineData("int 3", "int 4", true)]
    [InlineData("float 0.5", "float 0.5", false)]
    [InlineData("string ", "string ", false)]
    [InlineData("int 3", "float 3", true)]   // a change of kind is a change
    [InlineData("float 0", "int 0", true)]
    [InlineData("string 3", "int 3", true)]
    public void Writing_the_value_a_key_already_holds_does_not_mark_it_changed(string held, string written, bool dirty)
    {
        var persister = new RecordingPersister();
        var store = new SavedStateCache(new[] { KeyValuePair.Create("key", Parse(held)) }, persister.Persist);

        var value = Parse(written);
        switch (value.Kind)
        {
            case SavedKind.Int: store.SetInt("key", value.Int); break;
            case SavedKind.Float: store.SetFloat("key", value.Float); break;
            case SavedKind.String: store.SetString("key", value.Text!); break;
        }
        store.Save();

        Assert.Equal(dirty ? 1 : 0, persister.Batches.Count);
        Assert.Equal(value, store.Values["key"]);
    }

    private static SavedValue Parse(string kindAndValue)
    {
        // Splits at the first space, which must be there: without one the index is -1 and the
        // slice throws.
        int space = kindAndValue.IndexOf(' ');
        var (kind, text) = (kindAndValue[..space], kindAndValue[(space + 1)..]);
        return kind switch
        {
            "int" => SavedValue.Of(int.Parse(text)),
            "float" => SavedValue.Of(float.Parse(text, System.Globalization.CultureInfo.InvariantCulture)),
            _ => SavedValue.Of(text),
        };
    }

    [Fact]
    public void A_save_the_persister_refuses_stays_pending_for_the_next_save()
    {
        var persister = new RecordingPersister();
        bool diskFull = true;
        var store = new SavedStateCache(persist: batch =>
        {
            // Thrown before the batch is recorded, so the refused attempt leaves no trace in
            // Batches.
            if (diskFull) throw new IOException("disk full");
            persister.Persist(batch);
        });
        store.SetInt("gold", 9);

        Assert.Throws<IOException>(store.Save);
        diskFull = false;
        store.Save();

        var batch = Assert.Single(persister.Batches);
        // No Set call comes between the two saves, so the entry must have been kept from the
        // failed one.
        Assert.Equal(KeyValuePair.Create("gold", SavedValue.Of(9)), Assert.Single(batch));
    }
}
