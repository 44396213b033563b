namespace Tarnel.Tools.Shots;

/// <summary>
/// A walk by taps through one feature's screens. A class that implements this is found by <c>./dev shots</c> and by the tests.
/// </summary>
public interface ITour
{
    void Walk(Photographer camera);
}
