#!/usr/bin/perl
# Reads the lowest macOS that each Mach-O file named asks for (from LC_BUILD_VERSION or LC_VERSION_MIN_MACOSX, the
# highest of a universal file's slices) and whether every slice carries a code signature; files that are not Mach-O are
# passed over. Arguments: the lowest macOS the bundle states, such as 15.0, then the files. Fails on a file that needs
# a newer one or is unsigned, and prints the highest that any file needs.
use strict;
use warnings;

sub version { my $v = shift; sprintf "%d.%d", $v >> 16, ($v >> 8) & 0xff }

# Reads one thin 64-bit slice at an offset; returns (minimum as a number, signed).
sub slice {
    my ($fh, $at) = @_;
    my $header;
    seek $fh, $at, 0; read $fh, $header, 32;
    my ($magic, undef, undef, undef, $count, $size) = unpack 'V6', $header;
    return unless defined $magic && $magic == 0xfeedfacf;
    my $commands;
    read $fh, $commands, $size;
    my ($minimum, $signed, $offset) = (undef, 0, 0);
    for (1 .. $count) {
        my ($command, $length) = unpack "x$offset V2", $commands;
        last unless $length;
        if ($command == 0x32) { (undef, undef, undef, $minimum) = unpack "x$offset V4", $commands }    # LC_BUILD_VERSION
        elsif ($command == 0x24) { (undef, undef, $minimum) = unpack "x$offset V3", $commands }       # LC_VERSION_MIN_MACOSX
        elsif ($command == 0x1d) { $signed = 1 }                                                        # LC_CODE_SIGNATURE
        $offset += $length;
    }
    return ($minimum // 0, $signed);
}

my ($stated, @paths) = @ARGV;
my ($major, $minor) = split /\./, $stated;
my $limit = ($major << 16) | (($minor // 0) << 8);
my ($highest, $faults) = (0, 0);
for my $path (@paths) {
    open my $fh, '<:raw', $path or next;
    my $magic;
    read $fh, $magic, 4;
    next unless defined $magic && length $magic == 4;
    my @slices;
    if (unpack('N', $magic) == 0xcafebabe) {    # universal: big-endian table of slices
        my $table;
        read $fh, $table, 4; my $count = unpack 'N', $table;
        read $fh, $table, 20 * $count;
        push @slices, [slice($fh, (unpack "x" . (20 * $_) . " N3", $table)[2])] for 0 .. $count - 1;
    } elsif (unpack('V', $magic) == 0xfeedfacf) {
        push @slices, [slice($fh, 0)];
    } else { next }
    my ($minimum, $signed) = (0, 1);
    for (@slices) {
        my ($m, $s) = @$_;
        $minimum = $m if defined $m && $m > $minimum;
        $signed &&= $s // 0;
    }
    $highest = $minimum if $minimum > $highest;
    if ($minimum > $limit) {
        printf STDERR "%s needs macOS %s, above the %s the bundle states\n", $path, version($minimum), $stated;
        $faults++;
    }
    if (!$signed) { print STDERR "$path carries no signature\n"; $faults++ }
}
print version($highest), "\n";
exit($faults ? 1 : 0);
