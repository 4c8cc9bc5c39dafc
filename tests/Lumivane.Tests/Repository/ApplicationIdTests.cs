/*
 * Ties the packaging folder to BuildSettings.PackageId: the single metainfo file and the desktop
 * file must both be named after it, and the id element under the metainfo's root must hold the
 * same text.
 */
using System.Xml.Linq;
using Lumivane.Platform;

namespace Lumivane.Tests.Repository;

public sealed class ApplicationIdTests
{
    [Fact]
    public void The_packaging_files_are_named_after_the_games_application_id_and_the_metainfo_declares_it()
    {
        string packaging = Path.Combine(RepositoryFolder.Root(), "packaging");
        string metainfo = Assert.Single(Directory.GetFiles(packaging, "*.metainfo.xml"));

        Assert.Equal(BuildSettings.PackageId + ".metainfo.xml", Path.GetFileName(metainfo));
        Assert.Equal(BuildSettings.PackageId, XDocument.Load(metainfo).Root!.Element("id")!.Value);
        Assert.True(File.Exists(Path.Combine(packaging, BuildSettings.PackageId + ".desktop")));
    }
}
