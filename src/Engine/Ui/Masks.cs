namespace Ropewake.Engine.Ui;

/// <summary>Nothing under its object is drawn or hit outside its rectangle.</summary>
public class RectMask : Widget;

/// <summary>Clips to the bounds of the picture on its object.</summary>
public sealed class Mask : RectMask;
