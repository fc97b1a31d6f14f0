/*
 * Supplies the save tests with sample files, fresh records and a way to compare two records. Read
 * parses a fixture as it is stored, while Prepare takes a record through migration and repair.
 * Describe walks a record by reflection and gives a list of lines, so two records are equal when
 * their lists are.
 */
using System.Collections;
using System.Reflection;

namespace Solitaire.Tests.Player.Saving;

/// <summary>Save files written by another implementation of the format, and ways to look at a record.</summary>
public static class SampleSaves
{
    public const string MidGame = "mid-game";
    public const string NearlyWon = "nearly-won";
    public const string Version2 = "version-2";

    public const int AvatarCount = 8;
    public const LocalizationManager.LocalizationLanguage DeviceLanguage = LocalizationManager.LocalizationLanguage.it_IT;

    /// <summary>
    /// A fixed time and language make any two results of NewRecord describe alike.
    /// </summary>
    public static readonly DateTime Now = new(2026, 3, 20, 9, 0, 0, DateTimeKind.Local);

    public static TheoryData<string> All => [MidGame, NearlyWon, Version2];

    public static byte[] Bytes(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Saves", $"{name}.dat"));

    public static PlayerSaveData Read(string name) => SaveReader.Read(Bytes(name));

    public static PlayerSaveData NewRecord() => new(DeviceLanguage, Now);

    /// <summary>Migrates and repairs, as a start of the game does.</summary>
    public static PlayerSaveData Prepare(PlayerSaveData record)
    {
        // Migration comes first, so the repair sees a record that is already in the current
        // layout.
        SaveMigration.Apply(record, DeviceLanguage);
        SaveRepair.Apply(record, NewRecord(), AvatarCount);
        return record;
    }

    /// <summary>Every value of a record as "path = value", and a second reference to an object as "path = @first path".</summary>
    public static List<string> Describe(PlayerSaveData record)
    {
        var lines = new List<string>();
        // Compares by identity, because two different objects with equal contents must not pass
        // for a shared reference.
        var seen = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        Visit("", record);
        return lines;

        void Visit(string path, object? value)
        {
            if (value is null or string or ValueType)
            {
                // Strings, numbers, enums and other structs end the walk here. A DateTime also
                // gets its Kind, which the sortable format leaves out.
                lines.Add($"{path} = {(value is DateTime time ? $"{time:s} {time.Kind}" : value ?? "null")}");
            }
            else if (!seen.TryAdd(value, path))
            {
                // An object met before is named by its first path and not entered again, which
                // also ends the walk on a cycle.
                lines.Add($"{path} = @{seen[value]}");
            }
            else
            {
                foreach (var (name, part) in PartsOf(value))
                {
                    // The root has an empty path, so its parts would begin with a dot:
                    // ".CurrentGold" becomes "CurrentGold".
                    Visit($"{path}.{name}".TrimStart('.'), part);
                }
            }
        }
    }

    /// <summary>
    /// A list is taken apart by index, anything else by its instance fields, private ones included,
    /// so state that no property shows is compared too.
    /// </summary>
    private static IEnumerable<(string Name, object? Value)> PartsOf(object value) => value is IList list
        ? list.Cast<object?>().Select((item, index) => ($"{index}", item))
        : value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => (field.Name, field.GetValue(value)));
}
