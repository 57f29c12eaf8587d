/*
 * Cuts one drawing that holds the same full-size rectangle twice, once behind a clip and once
 * bare, and compares the bounds of the two sprites that come out.
 */
using System.Xml.Linq;

namespace Shipshape.Tests;

/// <summary>How a drawing is cut into parts.</summary>
public class SheetTests
{
    [Fact]
    public void AClippedPartIsSizedByWhatTheClipLetsThroughNotByWhatItHides()
    {
        const string drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">
              <defs><clipPath id="small"><rect x="500" y="900" width="100" height="100"/></clipPath></defs>
              <g id="piece" clip-path="url(#small)"><rect x="0" y="0" width="1080" height="1920" fill="#E0A868"/></g>
              <g id="whole"><rect x="0" y="0" width="1080" height="1920" fill="#E0A868"/></g>
            </svg>
            """;
        var sheet = SheetCutter.Cut("sheet", _ => XElement.Parse(drawing));
        var piece = sheet.Children.Single(part => part.Id == "piece").Sprite!;
        var whole = sheet.Children.Single(part => part.Id == "whole").Sprite!;

        // A hundred drawing units make one unit here: the 1080-wide rectangle gives about 10.8 and
        // the 100-wide clip about 1, with up to half a unit more allowed.
        Assert.InRange(piece.Bounds.Width, 1, 1.5f);
        Assert.InRange(piece.Bounds.Height, 1, 1.5f);
        Assert.InRange(whole.Bounds.Width, 10.7f, 11);
    }
}
