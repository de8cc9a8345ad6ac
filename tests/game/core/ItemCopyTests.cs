using System.Reflection;

namespace Sproutlight.Tests;

public class ItemCopyTests
{
    // Fills every public field with a value of its own, so that a field a copy forgets shows as a default.
    static T Filled<T>() where T : new()
    {
        var record = new T();
        var next = 1;
        foreach (var field in typeof(T).GetFields())
            field.SetValue(record, field.FieldType switch
            {
                var type when type == typeof(string) => $"text {next++}",
                var type when type.IsEnum => Enum.GetValues(type).GetValue(1 + next++ % (Enum.GetValues(type).Length - 1)),
                _ => Convert.ChangeType(next++, field.FieldType),
            });
        return record;
    }

    static void AssertCopied<T>(T source, T copy, params string[] own)
    {
        foreach (var field in typeof(T).GetFields().Where(field => !own.Contains(field.Name)))
            Assert.True(Equals(field.GetValue(source), field.GetValue(copy)), $"{typeof(T).Name}.{field.Name} was not copied");
        Assert.Equal(0, (int)typeof(T).GetField("resKey")!.GetValue(copy)!);
    }

    [Fact]
    public void An_inventory_entry_and_a_copied_value_take_every_field_but_the_resource_key()
    {
        var seed = Filled<ConsumptionItems>();
        AssertCopied(seed, seed.CopyWith(7), "quantity", "resKey");
        Assert.Equal(7, seed.CopyWith(7).quantity);
        var copied = new ConsumptionItems();
        copied.CopyValue(seed);
        AssertCopied(seed, copied, "resKey");

        var hat = Filled<EquipmentItem>();
        AssertCopied(hat, hat.CopyWith(2), "pieces", "resKey");
        var worn = new EquipmentItem();
        worn.CopyValue(hat);
        AssertCopied(hat, worn, "resKey");
    }
}
