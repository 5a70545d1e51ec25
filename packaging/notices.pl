#!/usr/bin/perl
# Writes the notices of every package that a published game holds, from the deps.json beside it, to standard output:
# each package's licence text as the package carries it, else the standard text of its licence from licences/, and
# notices/ID.txt for what a package's native library links in without saying so. Fails on a package with no text.
# Arguments: the deps.json, the folder of NuGet's packages, the game's version.
use strict;
use warnings;
use JSON::PP;
use File::Basename qw(dirname);

my ($deps_path, $packages, $version) = @ARGV;
my $here = dirname(__FILE__);
my $rule = '=' x 80;

sub slurp {
    my $path = shift;
    open my $fh, '<:raw', $path or die "notices: cannot read $path: $!\n";
    local $/;
    my $text = <$fh>;
    $text =~ s/^\xef\xbb\xbf//;
    $text =~ s/\r\n?/\n/g;
    $text =~ s/\s+\z/\n/;
    return $text;
}

sub field {
    my ($nuspec, $name) = @_;
    return $nuspec =~ m{<$name\b([^>]*)>\s*([^<]*?)\s*</$name>}s ? ($2, $1) : ('', '');
}

my $deps = decode_json(slurp($deps_path));
my @libraries = sort { lc $a cmp lc $b } grep { $deps->{libraries}{$_}{type} =~ /^(package|runtimepack)$/ }
    keys %{ $deps->{libraries} };

# The launcher, the runtime's host program that starts the game, comes from a package of its own that the SDK may keep
# in its own folder rather than NuGet's, and is under the runtime's licence.
my ($runtime) = grep { /^runtimepack\.Microsoft\.NETCore\.App\.Runtime\./ } @libraries;
die "notices: $deps_path names no runtime\n" unless $runtime;
my ($system) = $deps->{runtimeTarget}{name} =~ m{/(.+)$} or die "notices: $deps_path names no system\n";
my $runtime_version = (split m{/}, $runtime)[1];

print "Tonewheel $version holds the libraries below, each under its own licence.\n";
for my $library (@libraries) {
    my ($id, $package_version) = split m{/}, $library;
    $id =~ s/^runtimepack\.//;
    notice($id, $package_version);
}
my $host = "Microsoft.NETCore.App.Host.$system";
my $launcher = $system =~ /^win-/ ? 'tonewheel.exe' : 'tonewheel';
my $heading = "$host $runtime_version: the launcher, $launcher, which starts the runtime";
if (-d "$packages/" . lc($host) . "/$runtime_version") {
    notice($host, $runtime_version, $heading);
} else {
    printf "\n$rule\n$heading\n$rule\n\nPart of the runtime, and under its licence: see %s %s above.\n",
        $runtime =~ s{^runtimepack\.|/.*$}{}gr, $runtime_version;
}

# One package's notice: its licence texts, with the heading that names it, or the one given.
sub notice {
    my ($id, $package_version, $heading) = @_;
    my $folder = "$packages/" . lc($id) . "/$package_version";
    my ($nuspec_path) = glob("$folder/*.nuspec");
    die "notices: $id $package_version is not in $packages\n" unless $nuspec_path;
    my $nuspec = slurp($nuspec_path);
    my ($licence, $attributes) = field($nuspec, 'license');

    my @texts;
    opendir my $dh, $folder or die;
    my @files = sort grep { -f "$folder/$_" } readdir $dh;
    if ($attributes =~ /type="file"/) {
        push @texts, $licence;
    } else {
        push @texts, grep { /^licen[cs]e(\.(txt|md))?$/i } @files;
    }
    push @texts, grep { /^(third-party-notices|thirdpartynotices)\.txt$/i } @files;
    @texts = map { slurp("$folder/$_") } @texts;
    if (!@texts && $licence ne '') {
        -f "$here/licences/$licence.txt"
            or die "notices: $id $package_version carries no licence text, and there is no standard text for $licence\n";
        push @texts, slurp("$here/licences/$licence.txt");
    }
    die "notices: $id $package_version names no licence\n" unless @texts;
    push @texts, slurp("$here/notices/" . lc($id) . ".txt") if -f "$here/notices/" . lc($id) . ".txt";

    print "\n$rule\n", $heading // "$id $package_version", "\n";
    print "Licence: $licence\n" if $licence ne '' && $attributes !~ /type="file"/;
    for my $name ('copyright', 'authors', 'projectUrl') {
        my ($value) = field($nuspec, $name);
        print ucfirst($name =~ s/Url/ page/r) . ": $value\n" if $value ne '';
    }
    print "$rule\n\n", join("\n", @texts);
}
