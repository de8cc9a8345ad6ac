/*
 * Keeps one test person in memory and moves it to and from a file through SaveSystem when the
 * scene's buttons call OnSave and OnLoad. OnStart sets both the path and the first person, so it
 * has to run before either button is used. A load that yields nothing leaves the current person in
 * place.
 */
namespace Sproutlight.Tools.SavePrototypes;

/// <summary>Two buttons over everything that save and load a test person.</summary>
public sealed class GameDataManager_T : Component
{
    /// <summary>A test record.</summary>
    public sealed class Person : IBinaryRecord<Person>
    {
        public int age;
        public string name = "";

        public static string Tag => nameof(Person);

        public void Write(BinaryWriter writer)
        {
            writer.Write(age);
            writer.Write(name);
        }

        /// <summary>
        /// Initializers run in written order, so age must be read before name, just as Write stored
        /// them.
        /// </summary>
        public static Person Read(BinaryReader reader) => new() { age = reader.ReadInt32(), name = reader.ReadString() };

        public override string ToString() => "age: " + Invariant.Text(age) + " name: " + name;
    }

    public string filePath = "";
    public Person person = new();

    /// <summary>
    /// The explicit type argument picks the generic overload; without it the call would bind to
    /// this same method and recurse without end.
    /// </summary>
    public void BinarySerialize(Person data, string path) => BinarySerialize<Person>(data, path);

    public Person? BinaryDeserialize(string path) => BinaryDeserialize<Person>(path);

    public void BinarySerialize<T>(T data, string path) where T : IBinaryRecord<T> => SaveSystem.Save(data, path);

    public T? BinaryDeserialize<T>(string path) where T : class, IBinaryRecord<T> => SaveSystem.Load<T>(path);

    public void OnSave() => BinarySerialize(person, filePath);

    /// <summary>Without a file it does nothing.</summary>
    public void OnLoad()
    {
        // Checked first so that a missing file returns quietly, where SaveSystem.Load would log an
        // error.
        if (DataFolder.ReadBytes(filePath) is null || BinaryDeserialize(filePath) is not { } loaded)
            return;
        person = loaded;
        DemoLog.Line(person.ToString());
    }

    protected override void OnStart()
    {
        filePath = SavePrototypeFiles.Application + "test.bin";
        person = new Person { age = 29, name = "Sprout" };
    }
}
