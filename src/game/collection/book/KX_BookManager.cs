namespace Sproutlight;

/// <summary>Lets the book's cards, its list and its controller find one another.</summary>
public sealed class KX_BookManager : Singleton<KX_BookManager>
{
    public InfiniteScrollSample _InfiniteScrollSample = null!;
    public BookManager _BookManager = null!;

    protected override void OnCreate() => Register();
}
