/*
 * Drags the finger from a toy to the box and, once one toy lies there, from its twin to the second
 * place. FindMove chooses the toy and remembers its position, and IsFingerStale compares the two
 * so that the drag is replayed when the toy has moved. The player's own drag hides the finger; its
 * end, its break or a placed toy brings it back. The stage ends when the controller reports a
 * merge.
 */
using MiniGamesSystem.Games.ToysClean;
using Module.General.TutorialSystem;
using Pelko.DragSystem;

namespace Velmoor.Tutorial;

/// <summary>Leads a toy into the box, and then its twin.</summary>
public sealed class ToysCleanTutorialStage1 : BoardTutorialStage
{
    private ToysCleanController toysCleanController = null!;
    private Transform? targetTransform;
    private Vector3 lastStartPosition;

    protected override bool IsGamePlayable => toysCleanController.IsGameEnabled;

    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        // The controller must already be in the scene, as the subscriptions below use it at once.
        toysCleanController = SceneManager.Find<ToysCleanController>()!;
        toysCleanController.OnToysMerged += Unsleep;
        toysCleanController.DragArea.onDragBegin += OnDragBegin;
        toysCleanController.DragArea.onDragEnd += OnDragOver;
        toysCleanController.DragArea.onDragBreak += OnDragOver;
        toysCleanController.ToyBox.OnToyPlaced += PlayFinger;
    }

    public override void Deinitialize()
    {
        toysCleanController.OnToysMerged -= Unsleep;
        toysCleanController.DragArea.onDragBegin -= OnDragBegin;
        toysCleanController.DragArea.onDragEnd -= OnDragOver;
        toysCleanController.DragArea.onDragBreak -= OnDragOver;
        toysCleanController.ToyBox.OnToyPlaced -= PlayFinger;
        base.Deinitialize();
    }

    protected override void StopFingerAnimation()
    {
        base.StopFingerAnimation();
        // With no target, IsFingerStale stays false. Otherwise the toy in the player's hand would
        // count as moved, and the finger would come back in the middle of the drag.
        targetTransform = null;
    }

    protected override bool IsFingerStale() => targetTransform is not null && Vector3.DistanceSquared(targetTransform.Position, lastStartPosition) >= Still;

    protected override (Vector3, Vector3)? FindMove()
    {
        var box = toysCleanController.ToyBox;
        var placed = box.PlacedToy;
        // With nothing placed the first toy is taken. With one placed, it is the first other toy
        // of the same template: from A1, B1, A2 with A1 in the box, A2 is chosen.
        if (toysCleanController.GeneratedToys.FirstOrDefault(toy => placed is null || (toy != placed && toy.SourceTemplate == placed.SourceTemplate)) is not { } next)
            return null;

        (targetTransform, lastStartPosition) = (next.Transform, next.Transform.Position);
        return (lastStartPosition, (placed is null ? box.PlacePoint1 : box.PlacePoint2).Position);
    }

    private void OnDragBegin(DragOperation operation, DragArea area) => StopFingerAnimation();

    private void OnDragOver(DragArea area) => PlayFinger();
}
