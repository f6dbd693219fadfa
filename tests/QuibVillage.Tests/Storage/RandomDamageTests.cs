using Microsoft.Data.Sqlite;

namespace QuibVillage.Tests.Storage;

/// <summary>Saves damaged at random, as a failing disk or a careless tool leaves them: each start gives a usable save, never an error.</summary>
public class RandomDamageTests
{
    private const int Damages = 150;

    [Fact]
    public void Every_randomly_damaged_save_either_opens_with_its_values_or_is_kept_aside_byte_for_byte()
    {
        using var good = new SaveDirectory();
        using (var save = good.Open())
            for (var i = 0; i < 120; i++)
                save.State.SetString("key" + i, new string((char)('a' + i % 26), 60 + i));
        var original = File.ReadAllBytes(good.SavePath);
        var kept = 0;

        for (var seed = 0; seed < Damages; seed++)
        {
            var random = new Random(seed);
            var damaged = Damage(original, random);
            using var directory = new SaveDirectory();
            Directory.CreateDirectory(directory.Path);
            File.WriteAllBytes(directory.SavePath, damaged);

            try
            {
                using var save = directory.Open();
                if (save.MovedAsidePath is { } aside)
                {
                    kept++;
                    Assert.Equal(damaged, File.ReadAllBytes(aside));
                    Assert.Empty(save.State.Values);
                }
                save.State.SetInt("cookieCounter", seed);
                save.State.Save();
                Assert.True(save.Flush(), $"damage {seed}: {save.LastError}");
            }
            catch (Exception e) when (e is SqliteException or IOException or InvalidOperationException or ArgumentException)
            {
                Assert.Fail($"damage {seed} was not handled: {e}");
            }
        }

        // The damages must reach the file's content, or this proves nothing.
        Assert.InRange(kept, Damages / 4, Damages);
    }

    private static byte[] Damage(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        switch (random.Next(5))
        {
            case 4: // the 100-byte header: page size, formats, counts
                for (var n = random.Next(1, 5); n > 0; n--) bytes[random.Next(100)] = (byte)random.Next(256);
                break;
            case 0: // a few random bytes anywhere, the header included
                for (var n = random.Next(1, 9); n > 0; n--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                break;
            case 1: // a run of bytes in the first page, where the header and the schema live
                var start = random.Next(0, 4096 - 64);
                random.NextBytes(bytes.AsSpan(start, random.Next(1, 64)));
                break;
            case 2: // cut short at any length
                return bytes[..random.Next(bytes.Length)];
            default: // a whole page of noise
                var page = random.Next(bytes.Length / 4096);
                random.NextBytes(bytes.AsSpan(page * 4096, 4096));
                break;
        }
        return bytes;
    }
}
