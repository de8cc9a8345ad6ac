/*
 * Checks the two ways an item is copied, CopyWith for an entry with a new count and CopyValue into
 * an existing object, by filling a source and comparing it field by field through CopyGuard.
 */
namespace Sproutlight.Tests;

public class ItemCopyTests
{
    static T Filled<T>() where T : new() => CopyGuard.Filled<T>();

    /// <summary>
    /// The names in own are exempt from the comparison, so resKey needs its own check that the copy
    /// holds 0.
    /// </summary>
    static void AssertCopied<T>(T source, T copy, params string[] own) where T : notnull
    {
        CopyGuard.AssertCopied(source, copy, own);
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
