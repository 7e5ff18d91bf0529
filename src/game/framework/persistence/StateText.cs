using System.Text;

namespace Rimshot.Game.Framework.Persistence;

/// <summary>The text in which a component's state is stored, such as "_count!3;_isOn!True;". Nothing in it is escaped.</summary>
internal static class StateText
{
    private const char KeySeparator = '!';
    private const char EndingSeparator = ';';

    public static string Write(SerializableBehaviour owner)
    {
        var names = owner.Settings.StatesNames;
        var text = new StringBuilder();
        for (var i = 0; i < names.Length; i++)
        {
            if (Array.IndexOf(names, names[i]) < i)
                throw new SerializationException(owner, $"State '{names[i]}' is listed twice.");
            var member = StateMember.Find(owner, names[i])
                ?? throw new SerializationException(owner, $"State '{names[i]}' names no member.");
            text.Append($"{member.Name}{KeySeparator}{SerializationUtils.FromObjectToString(member.Read(owner))}{EndingSeparator}");
        }

        return text.ToString();
    }

    /// <summary>The entries in stored order, without the damaged ones, which are logged, and those whose member is gone.</summary>
    public static List<(StateMember Member, object? Value)> Read(SerializableBehaviour owner, string text)
    {
        List<(StateMember Member, object? Value)> entries = [];
        foreach (var entry in text.Split(EndingSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(KeySeparator);
            try
            {
                if (parts.Length < 2)
                    throw new FormatException("It has no value.");
                if (StateMember.Find(owner, parts[0]) is not { } member)
                    continue;
                if (entries.Exists(earlier => earlier.Member.Name == member.Name))
                    throw new FormatException("Its name is repeated.");
                if (!member.IsWritable)
                    throw new SerializationException(owner, $"State '{member.Name}' cannot be written.");
                entries.Add((member, SerializationUtils.FromStringToObject(member.Type, parts[1])));
            }
            catch (Exception exception) when (IsDamage(exception, isListed: owner.Settings.StatesNames.Contains(parts[0])))
            {
                Log.Error(SerializationException.Describe(owner, $"Skipped the stored entry '{entry}'. {exception.Message}"));
            }
        }

        return entries;
    }

    // A member that cannot be persisted is our mistake if we listed it, and the text's if we did not.
    private static bool IsDamage(Exception exception, bool isListed) =>
        exception is FormatException or OverflowException || (!isListed && exception is (SerializationException or NotSupportedException));
}
