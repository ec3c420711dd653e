namespace Solitaire.Content.Tables;

/// <summary>The distances, in cells, to the nearest and second-nearest feature point, and the nearest point's cell.</summary>
internal readonly record struct CellSample(float nearest, float second, int cellX, int cellY);
