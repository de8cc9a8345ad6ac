using System.Collections;
using System.Reflection;

namespace Sproutlight.Tests;

/// <summary>What a copy of a record must hold: every field, and nothing shared with its source that can change.</summary>
static class CopyGuard
{
    /// <summary>
    /// A record whose every public field holds a value unlike a new record's, nested records and lists filled in turn, so
    /// that a field a copy forgets shows as its default.
    /// </summary>
    public static T Filled<T>() where T : new() => (T)new Filler().Record(typeof(T));

    /// <summary>
    /// Fails when a field of the copy, but for those named <paramref name="own"/>, differs from the source's, or when the
    /// copy shares with it an array, a list or a record, at any depth; <paramref name="common"/> names the kinds that all
    /// copies share by design, such as pictures.
    /// </summary>
    public static void AssertCopied<T>(T source, T copy, string[] own, params Type[] common) where T : notnull
    {
        foreach (var field in Fields(typeof(T)).Where(field => !own.Contains(field.Name)))
            Compare(field.GetValue(source), field.GetValue(copy), $"{typeof(T).Name}.{field.Name}", common);
    }

    public static void AssertCopied<T>(T source, T copy, params string[] own) where T : notnull =>
        AssertCopied(source, copy, own, []);

    static IEnumerable<FieldInfo> Fields(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    static void Compare(object? source, object? copy, string path, Type[] common)
    {
        if (source is null || copy is null || source is string || source.GetType().IsValueType
            || common.Any(kind => kind.IsInstanceOfType(source)))
        {
            Assert.True(Equals(source, copy), $"{path} was not copied");
            return;
        }
        // An empty array cannot change, and the runtime hands out one of each kind.
        Assert.False(ReferenceEquals(source, copy) && source is not Array { Length: 0 }, $"{path} is shared with the source");
        if (source is IList list)
        {
            var copies = (IList)copy;
            Assert.True(list.Count == copies.Count, $"{path} was not copied whole");
            for (var i = 0; i < list.Count; i++)
                Compare(list[i], copies[i], $"{path}[{i}]", common);
            return;
        }
        Assert.Equal(source.GetType(), copy.GetType());
        foreach (var field in Fields(source.GetType()))
            Compare(field.GetValue(source), field.GetValue(copy), $"{path}.{field.Name}", common);
    }

    sealed class Filler
    {
        int next;

        public object Record(Type type)
        {
            var record = Activator.CreateInstance(type)!;
            foreach (var field in Fields(type).Where(field => !field.IsInitOnly))
                field.SetValue(record, Value(field.FieldType, field.GetValue(record)));
            return record;
        }

        object Value(Type type, object? current)
        {
            next++;
            if (type == typeof(string))
                return $"text {next}";
            if (type == typeof(bool))
                return !(bool)current!;
            if (type == typeof(DateTime))
                return ((DateTime)current!).AddMinutes(next);
            if (type.IsEnum)
            {
                var values = Enum.GetValues(type);
                var value = values.GetValue(next % values.Length)!;
                return value.Equals(current) ? values.GetValue((next + 1) % values.Length)! : value;
            }
            if (type.IsPrimitive)
                return Convert.ChangeType(Convert.ToDouble(current) + next, type);
            if (type.IsArray)
            {
                var element = type.GetElementType()!;
                var array = Array.CreateInstance(element, 2);
                for (var i = 0; i < array.Length; i++)
                    array.SetValue(Value(element, Default(element)), i);
                return array;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var element = type.GetGenericArguments()[0];
                var list = (IList)Activator.CreateInstance(type)!;
                list.Add(Value(element, Default(element)));
                list.Add(Value(element, Default(element)));
                return list;
            }
            return Record(type);
        }

        static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
