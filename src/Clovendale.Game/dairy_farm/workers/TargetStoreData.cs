namespace Clovendale.Game;

/// <summary>A stand place's call for a worker.</summary>
/// <param name="AreaID">The area of the place.</param>
/// <param name="FeedLineID">Its stand within the area.</param>
/// <param name="Target">Where the worker stands.</param>
/// <param name="FindTheFreeCow">Lets the place take its next cow.</param>
/// <param name="FillerBarReverse">Called as the work starts.</param>
/// <param name="FillerBarReverseStop">Called as it ends.</param>
public sealed record TargetStoreData(
    int AreaID, int FeedLineID, Node Target, Action FindTheFreeCow, Action FillerBarReverse, Action FillerBarReverseStop);
