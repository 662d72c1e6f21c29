/*
 * Builds a filled save by reflection, so that a field added to a record is covered without
 * touching this code. Fill calls itself for the fields, list elements and dictionary entries of a
 * type, and all calls share one counter. A record that contains its own type would make it recurse
 * without end.
 */
using System.Collections;

namespace Tarvix.Game.Tests;

/// <summary>A save in which every field of every record holds something, also the fields that are added later.</summary>
internal static class SampleSave
{
    public static SaveData Full()
    {
        var next = 0;
        var save = (SaveData)Fill(typeof(SaveData));
        // The counter may give a day the calendar does not have, and SaveFileTests expects the
        // scrubber to find nothing to change.
        save.dailyRewardDay = 3;
        return save;

        object Fill(Type type)
        {
            // Runs from 1 to 900 and then starts over, so it is never 0, which would look like an
            // unset field. Neighbouring fields get different numbers, which shows up swapped ones.
            next = next % 900 + 1;
            if (type.IsEnum)
                return Enum.GetValues(type).GetValue(1)!;
            if (type == typeof(DateTime))
                return new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local);
            if (type == typeof(decimal))
                return 12.98m;
            if (type.IsPrimitive || type == typeof(string))
                return Convert.ChangeType(next, type);

            var instance = Activator.CreateInstance(type)!;
            // Lists get one element and dictionaries one entry; for other types the casts give
            // null and the arguments are not evaluated.
            var arguments = type.GenericTypeArguments;
            (instance as IList)?.Add(Fill(arguments[0]));
            (instance as IDictionary)?.Add(Fill(arguments[0]), Fill(arguments[1]));
            foreach (var field in type.GetFields())
                field.SetValue(instance, Fill(field.FieldType));
            return instance;
        }
    }
}
