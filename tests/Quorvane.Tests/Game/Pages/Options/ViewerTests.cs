/*
 * Exercises the animal viewer of the book by feeding pointer events to the game's input and
 * reading back its state. The book hands a model to the viewer, a short press closes the view and
 * returns the model to a waiting store, and a longer movement turns the model instead. The viewer
 * reacts to touches only while its bAction is true, so the tests wait for that or set it through
 * runAction.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class ViewerTests : IDisposable
{
    readonly PagesWorld world = new();
    readonly QVAnimalBook book;
    readonly QVViewInterior viewer;
    static readonly Vector2 Start = new(300, 600);

    public ViewerTests()
    {
        book = AnimalBookLayout.Build(world.game, Ui.Canvas("Pages", 21).transform, Ui.Canvas("Viewer", 24).transform);
        viewer = book.viewAnimalBack;
        world.game.Step(1 / 60f);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Waits for bAction, because a press sent earlier would be ignored.
    /// </summary>
    void view()
    {
        book.viewAnimal(new QXAnimalDic { idAnimalDic = "ANIMAL001", model_number = 1 });
        world.RunUntil(() => viewer.bAction);
    }

    /// <summary>
    /// A frame runs after down, move and up, so the viewer sees three separate steps rather than
    /// one merged event.
    /// </summary>
    void press(Vector2 from, Vector2 to)
    {
        var input = world.game.input;
        input.PointerDown(from);
        world.game.Run(1);
        input.PointerMove(to);
        world.game.Run(1);
        input.PointerUp(to);
        world.game.Run(1);
    }

    /// <summary>
    /// The limit between tap and drag lies between 19 and 21 pixels. The 0.6 s covers the closing,
    /// after which the book must have let go of the model.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(21, false)]
    public void AShortPressClosesTheViewAndALongerOneIsADrag(float distance, bool closes)
    {
        view();
        press(Start, Start + new Vector2(distance, 0));
        world.Seconds(0.6f);
        Assert.Equal(closes, !viewer.gameObject.activeSelf);
        Assert.Equal(closes, book.viewAnimalObject == null);
        Assert.False(viewer.bMove);
    }

    /// <summary>
    /// Start and end are the same point, so a check of the end position alone would call this a
    /// tap. The 80 pixel excursion has to be remembered until release.
    /// </summary>
    [Fact]
    public void ADragThatComesBackToWhereItBeganDoesNotClose()
    {
        view();
        var input = world.game.input;
        input.PointerDown(Start);
        world.game.Run(1);
        input.PointerMove(Start + new Vector2(80, 0));
        world.game.Run(1);
        input.PointerMove(Start);
        world.game.Run(1);
        input.PointerUp(Start);
        world.Seconds(0.6f);
        Assert.True(viewer.gameObject.activeSelf);
    }

    [Fact]
    public void TappingAgainWhileItClosesGivesTheAnimalBackOnce()
    {
        view();
        var model = book.viewAnimalObject!;
        press(Start, Start);
        press(Start, Start);
        // Third close request in a row. If each one returned the model, waitingCount(1) would be 3
        // and one object could be handed out several times.
        book.closeViewAnimal();
        world.Seconds(0.6f);
        Assert.Equal(1, book.waitingCount(1));
        Assert.False(model.activeSelf);
        // The next view of that animal reuses it.
        view();
        Assert.Same(model, book.viewAnimalObject);
        Assert.Equal(0, book.waitingCount(1));
    }

    [Fact]
    public void WithNoAnimalATapStillClosesTheViewer()
    {
        // viewAnimal is skipped, so the viewer gets its parent and its active state by hand and
        // there is no model to give back.
        viewer.AnimalParent = book;
        viewer.gameObject.SetActive(true);
        viewer.runAction(true);
        press(Start, Start);
        Assert.False(viewer.gameObject.activeSelf);
    }

    [Fact]
    public void OneWorldUnitOfDragTurnsFortyDegreesAndTheAnimalFollowsSmoothly()
    {
        view();
        var cam = viewer.mainCamera;
        float worldX(Vector2 p) => cam.ScreenToWorldPoint(new Vector3(p, -9.97f)).X;
        // World units per screen pixel, measured over 100 pixels at a fixed depth. Its inverse is
        // the pixel length of one world unit: at 0.005 per pixel the drag below would be 200
        // pixels.
        var perPixel = (worldX(Start + new Vector2(100, 0)) - worldX(Start)) / 100;
        var far = Start + new Vector2(40, 0);
        var input = world.game.input;
        input.PointerDown(Start);
        world.game.Run(1);
        // The first 40 pixels take the press past the tap limit, so the angle is read with the
        // drag already under way and the next move counts in full.
        input.PointerMove(far);
        world.game.Run(1);
        var before = viewer.tmp_angle;
        input.PointerMove(far + new Vector2(1 / perPixel, 0));
        world.game.Run(1);
        Assert.Equal(40f, viewer.tmp_angle - before, 2);

        var model = book.viewAnimalObject!.transform;
        var target = viewer.toRotation;
        world.game.Run(1);
        // The dot product of two unit quaternions is 1 or -1 when they are the same rotation,
        // hence the absolute value. The limit 0.9999 leaves about 1.6 degrees between them.
        var gap = Quaternion.Dot(model.localRotation, target);
        Assert.True(MathF.Abs(gap) < 0.9999f, "the turn is eased, not jumped");
        world.Seconds(1f);
        Assert.True(MathF.Abs(Quaternion.Dot(model.localRotation, target)) > 0.9999f);
        input.PointerUp(far);
        world.game.Run(1);
    }

    [Fact]
    public void WhileInertTouchesDoNothing()
    {
        view();
        // Both a tap and a 200 pixel drag follow, so closing and turning are each shown to be
        // blocked.
        viewer.runAction(false);
        press(Start, Start);
        press(Start, Start + new Vector2(200, 0));
        Assert.True(viewer.gameObject.activeSelf);
        Assert.Equal(0f, viewer.tmp_angle);
    }
}
