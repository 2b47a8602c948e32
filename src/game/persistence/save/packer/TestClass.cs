/// <summary>A sample record with one member of each kind that the packer handles.</summary>
public sealed class TestClass
{
    public string? myString = "My text";
    public SceneNode? myObject;
    public Vector3 myVector = new(-1, 0, 0);
    public int[]? myArray = new int[3];
    public List<Vector3>? myList = [];
    public TestClass? myNested;
}
